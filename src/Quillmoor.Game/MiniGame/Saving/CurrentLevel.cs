namespace Quillmoor.Game.MiniGame;

/// <summary>The level being played, and the profile that stands behind it.</summary>
public sealed class CurrentLevel
{
    public int level = 1;
    public int realLevel = 1;

    /// <summary>The profile follows the designed order, and was not drawn at random.</summary>
    public bool tracking;
}
