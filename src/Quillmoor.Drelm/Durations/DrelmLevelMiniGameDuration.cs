namespace Quillmoor.Drelm;

/// <summary>Times one level of a mini-game at a time, under the game's name and the level's.</summary>
public sealed class DrelmLevelMiniGameDuration()
    : DrelmDuration<string>("drelm_level_mini_game_duration", DrelmDurationMode.SingleKey, true)
{
    public static DrelmLevelMiniGameDuration GetInstance() => App.Local<DrelmLevelMiniGameDuration>();

    public static string GetKey(string gameName, string level) => gameName + "_" + level;

    public void StartLevel(string gameName, string level) => Start(GetKey(gameName, level));

    public int EndLevel(string gameName, string level) => End(GetKey(gameName, level));
}
