/*
 * Schedules local notifications on a single Android channel. Init comes first: it cancels what is
 * pending, then looks the channel up if an earlier run registered it, or registers it now. Create
 * sends to the channel by its id.
 */
namespace Vellicor;

public sealed class AndroidPushNotificationsImpl : IPushNotificationsImpl
{
    /// <summary>Every notification is headed by the product's title, whatever title it is given.</summary>
    public const string TITLE = "Plumeline";

    public const string ChannelId = "main";

    private readonly ILocalNotifications _device = Run.Service<ILocalNotifications>();

    public NotificationChannel? MainChannel { get; private set; }

    public void Init(bool isLoad)
    {
        Clear();
        if (isLoad)
        {
            MainChannel = _device.GetChannel(ChannelId);
        }
        else
        {
            MainChannel = new NotificationChannel(ChannelId, "Default Channel", "Generic notifications", IsHighImportance: true);
            _device.RegisterChannel(MainChannel);
        }
    }

    public void Create(string title, string body, int time)
    {
        // The time counts from midnight today, not from now: 2040 minutes, a day and ten hours,
        // fires tomorrow at 10:00.
        var notification = new LocalNotification(TITLE, body, Time.Now.Date.AddMinutes(time))
        {
            SmallIcon = "small_icon",
            LargeIcon = "large_icon",
            IsBigText = true,
            Color = Colors.PushNotification,
        };
        _device.Send(notification, ChannelId);
        PushNotifications.Log($"Notification scheduled: {notification.FireTime}");
    }

    public void Clear() => _device.CancelAll();
}
