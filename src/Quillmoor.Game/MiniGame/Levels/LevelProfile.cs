namespace Quillmoor.Game.MiniGame;

/// <summary>A designed level: one or two waves against one clock.</summary>
public sealed class LevelProfile(string name)
{
    /// <summary>The names of the wave templates, in playing order.</summary>
    public string[] nameRounds = [];
    public int totalSeconds;
    public int starReward = 1;
    public bool isHardLevel;

    public string Name => name;
}
