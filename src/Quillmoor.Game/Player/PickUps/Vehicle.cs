namespace Quillmoor.Game.Player;

/// <summary>The look of the vehicle that the player rides.</summary>
public sealed class Vehicle : Component
{
    /// <summary>Shakes it while its float "Speed" is above 0.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Where the rider's feet are.</summary>
    public required Node Icon { get; init; }

    public Node? frontGroup;
    public Node? backGroup;

    public void ChangeSpriteGroup(Vector2 direction)
    {
        if (frontGroup is null || backGroup is null)
            return;
        frontGroup.SetActive(direction.Y < 0);
        backGroup.SetActive(direction.Y >= 0);
    }
}
