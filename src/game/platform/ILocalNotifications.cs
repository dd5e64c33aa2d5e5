namespace Vellicor.Platform;

/// <summary>Notifications that the device shows at a set time.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    NotificationChannel? GetChannel(string id);

    void Send(LocalNotification notification, string channelId);

    void CancelAll();
}
