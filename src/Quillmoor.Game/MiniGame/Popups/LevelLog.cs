namespace Quillmoor.Game.MiniGame;

/// <summary>The puzzle's level reports, which never stop what the player asked for.</summary>
public static class LevelLog
{
    /// <summary>Reports the saved level with a status.</summary>
    public static void Track(Drelm.LevelTrackingStatus status) =>
        Track(DataManager.Existing?.GetTargetLevel() ?? "1", status);

    public static void Track(string level, Drelm.LevelTrackingStatus status)
    {
        try
        {
            var key = MiniGameManager.KeyName(MiniGameManager.MiniGameKey.TWISTPIN);
            DrelmController.Existing?.LogLevelMiniGame(key, level, status, key);
        }
        catch (Exception error)
        {
            Log.Error($"Log level mini game failed: {error.Message}");
        }
    }
}
