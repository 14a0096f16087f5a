namespace Quillmoor.Game.Tutorial;

/// <summary>One speaker of the story dialogs: a name, a picture for each mood, and the boards behind them.</summary>
public sealed class CharacterInfo
{
    public required string name;
    public required Sprite[] avatar;
    public required Sprite background;
    public required Sprite nameBackground;
}
