namespace Vellicor;

/// <summary>The platform's half of <see cref="PushNotifications"/>.</summary>
public interface IPushNotificationsImpl
{
    /// <param name="isLoad">An earlier run has already set the device up.</param>
    void Init(bool isLoad);

    /// <param name="time">Minutes after today's local midnight; may be more than a day.</param>
    void Create(string title, string body, int time);

    void Clear();
}
