using Quillmoor.Game.Services;

namespace Quillmoor.LocalServices;

/// <summary>
/// The notification scheduler that ships with the game. Permission is always granted; a notification comes due only while
/// the process lives, and is then written to the log as the desktop's notice.
/// </summary>
public sealed class LocalNotifications : INotificationScheduler
{
    private readonly List<GameNotification> pending = [];
    private readonly List<GameNotification> shown = [];
    private readonly List<NotificationChannel> channels = [];

    private LocalNotifications(App app) => app.On(FramePhase.Input, DeliverDue);

    public event Action<GameNotification>? Delivered;

    public event Action<GameNotification>? Expired;

    public bool HasPermission => true;

    public bool IsInitialized { get; private set; }

    /// <summary>What waits to be delivered, in the order it was scheduled; entries may share an id.</summary>
    public IReadOnlyList<GameNotification> Pending => pending;

    /// <summary>What has been delivered and not dismissed.</summary>
    public IReadOnlyList<GameNotification> Shown => shown;

    public IReadOnlyList<NotificationChannel> Channels => channels;

    public static void Install(App app) =>
        app.Provide<INotificationScheduler>(app.Provide(new LocalNotifications(app)));

    public void RequestPermission() { }

    public void Initialize(IReadOnlyList<NotificationChannel> channelList)
    {
        channels.Clear();
        channels.AddRange(channelList);
        IsInitialized = true;
    }

    public GameNotification? CreateNotification() => IsInitialized ? new GameNotification() : null;

    public void Schedule(GameNotification notification) => pending.Add(notification);

    public void Cancel(int id) => pending.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => pending.Clear();

    public void DismissAll() => shown.Clear();

    private void DeliverDue()
    {
        // Looked at on every frame, so without a closure.
        var now = Time.LocalNow;
        foreach (var notification in pending)
        {
            if (notification.DeliveryTime <= now)
            {
                Deliver(now);
                return;
            }
        }
    }

    private void Deliver(DateTime now)
    {
        foreach (var due in pending.Where(notification => notification.DeliveryTime <= now).ToList())
        {
            pending.Remove(due);
            if (channels.All(channel => channel.Id != due.ChannelId))
            {
                Expired?.Invoke(due);
                continue;
            }
            shown.Add(due);
            Log.Info($"Notice: {due.Title} - {due.Body}");
            Delivered?.Invoke(due);
        }
    }
}
