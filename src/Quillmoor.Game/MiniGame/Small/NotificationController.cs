namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's reminders, which the hotel's own reminders stand in for: it sends nothing.</summary>
public sealed class NotificationController : SingleInstance<NotificationController>
{
    public const string Key = "Notification";

    public void OnRequestQuestion() => DebugLogger.Log("question notification");

    public void SendNotification(string title, string text, DateTime date) { }
}
