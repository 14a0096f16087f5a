namespace Quillmoor.Game.World;

public enum AnimalBehaviour
{
    Idle = 0,
    Eat = 1,
    Wander = 2,

    /// <summary>Running from the player.</summary>
    Chase = 3,
    Taken = 4,
    GoBack = 5,
}
