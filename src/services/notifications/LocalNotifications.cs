namespace Plumeline.Services;

/// <summary>Keeps notifications until their time and then hands them to the desktop's notifier. They end with the run.</summary>
public sealed class LocalNotifications : Component, ILocalNotifications
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<LocalNotification> _scheduled = [];

    public IReadOnlyList<LocalNotification> Scheduled => _scheduled;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public NotificationChannel? GetChannel(string id) => _channels.GetValueOrDefault(id);

    public void Send(LocalNotification notification, string channelId)
    {
        // Services are made before the run has scenes, so this one joins them when it first needs frames.
        if (!IsAlive)
        {
            Scenes.Persistent.Add(Layout.New(this).Named(nameof(LocalNotifications)));
        }

        _scheduled.Add(notification);
    }

    public void CancelAll() => _scheduled.Clear();

    // The wall clock is watched, and no timer set, because the machine may sleep in between.
    protected override void Update()
    {
        if (_scheduled.Find(static notification => notification.FireTime <= Time.Now) is { } due)
        {
            _scheduled.Remove(due);
            Run.FindService<INotifier>()?.Show(due.Title, RichText.ToPlain(due.Text), Run.Current.Assets.FindFile("Sprites/" + due.LargeIcon));
        }
    }
}
