namespace Quillmoor.Game.UI;

/// <summary>
/// The name of a picture of a whole screen's setting, such as a tree of the title or the seats of the picture house:
/// it may run past the screen's edges, as a stage's setting does, where a part of the interface must not.
/// </summary>
public static class Scenery
{
    public const string Name = "Scenery";
}
