namespace Quillmoor.Game.MiniGame;

/// <summary>First plays of some levels for attribution, kept in the file's format; nothing sets them.</summary>
public sealed class AdjustData
{
    public bool firstPlayLevel5;
    public bool firstPlayLevel6;
    public bool firstPlayLevel10;
    public bool firstPlayLevel11;
    public bool firstPlayLevel15;
    public bool firstPlayLevel16;
}
