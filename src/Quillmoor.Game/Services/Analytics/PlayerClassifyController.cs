namespace Quillmoor.Game.Services;

/// <summary>Classes the player by the videos watched.</summary>
public sealed class PlayerClassifyController : GameManager
{
    public override void Initialize() { }

    public int GetPlayerClassifyLevel() => 0;

    public int GetPlayerClassifyTier() => 0;
}
