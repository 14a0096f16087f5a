namespace Quillmoor.Engine;

/// <summary>The two cuts of the game's typeface.</summary>
public enum FontWeight
{
    ExtraBold,
    Bold,
}
