namespace Quillmoor.Game.Services;

/// <summary>The device's scheduler of local notifications, which deliver while the game is in the background.</summary>
public interface INotificationScheduler
{
    bool HasPermission { get; }

    bool IsInitialized { get; }

    event Action<GameNotification>? Delivered;

    event Action<GameNotification>? Expired;

    void RequestPermission();

    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A blank notification to fill and schedule, or null when none can be made.</summary>
    GameNotification? CreateNotification();

    /// <summary>Several pending notifications may share an id.</summary>
    void Schedule(GameNotification notification);

    void Cancel(int id);

    void CancelAll();

    /// <summary>Takes away the notifications that have been shown.</summary>
    void DismissAll();
}

/// <summary>A channel, and how its notifications show: as a pop-up with a badge, a short buzz and no lights, in full on the lock screen.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool IsPopUp { get; init; } = true;
    public bool ShowsBadge { get; init; } = true;
    public bool EnablesLights { get; init; }
    public bool EnablesVibration { get; init; } = true;

    /// <summary>Milliseconds of pause and buzz, in turn.</summary>
    public IReadOnlyList<long> VibrationPattern { get; init; } = [0, 100];

    public bool IsHighPriority { get; init; }
    public bool IsPublic { get; init; } = true;
}

/// <summary>One notification. The delivery time is the device's local wall-clock time.</summary>
public sealed class GameNotification
{
    public string Title { get; set; } = "";
    public string Body { get; set; } = "";
    public DateTime DeliveryTime { get; set; }
    public string Data { get; set; } = "";
    public int? BadgeNumber { get; set; }
    public int Id { get; set; }
    public string ChannelId { get; set; } = "";
    public string SmallIcon { get; set; } = "";
    public string LargeIcon { get; set; } = "";
    public bool Reschedule { get; set; }
}
