namespace Quillmoor.Game.Tutorial;

/// <summary>The arrow that hangs over what the player should go to.</summary>
public sealed class ArrowTutorial : SingleInstance<ArrowTutorial>
{
    public void Focus(Vector2 position) => Node.Position = position;
}
