namespace Quillmoor.Game.MiniGame;

/// <summary>The texts of the puzzle's own reminders. The game schedules none of them.</summary>
public sealed class NotificationConfig
{
    public bool useLocalPush;
    public bool isTestPush;
    public NotifyFullLives? notiFullLives;
    public NotifyExitGame? notiBlockBuildExitGame;
    public NotifyRemainingEvent? notiBlockBuildRemaining;
    public NotifyExitGame? notiLeaguesExitGame;
    public NotifyRemainingEvent? notiLeaguesRemaining;
    public List<NotifyDaily>? notisDaily;

    /// <summary>Takes the switches always, and each text only where the other has one.</summary>
    public void Remote(NotificationConfig other)
    {
        (useLocalPush, isTestPush) = (other.useLocalPush, other.isTestPush);
        notiFullLives = other.notiFullLives ?? notiFullLives;
        notiBlockBuildExitGame = other.notiBlockBuildExitGame ?? notiBlockBuildExitGame;
        notiBlockBuildRemaining = other.notiBlockBuildRemaining ?? notiBlockBuildRemaining;
        notiLeaguesExitGame = other.notiLeaguesExitGame ?? notiLeaguesExitGame;
        notiLeaguesRemaining = other.notiLeaguesRemaining ?? notiLeaguesRemaining;
        notisDaily = other.notisDaily ?? notisDaily;
    }
}
