namespace Quillmoor.Game.Hotel;

/// <summary>How the restaurant's staff walk, stop and turn: body and hands in step, at the pace of their storehouse.</summary>
/// <param name="arrivesInOwnCell">Whether a walk to its own cell arrives at once; if not, it starts nothing.</param>
public sealed class StaffGait(
    Node node,
    Node handObject,
    AnimationStateController body,
    AnimationStateController? hands,
    bool arrivesInOwnCell
)
{
    /// <summary>What a walker's speed reads while it walks.</summary>
    public const float WalkingSpeed = 4;

    private const string Storehouse = "st_7_1";

    private readonly Walker walker = new(node, hands is null ? [body] : [body, hands])
    {
        ArrivesInOwnCell = arrivesInOwnCell,
    };

    public float OffsetAnimationSpeed { get; set; } = 2;

    /// <summary>A walk has been asked for and has not ended. One that starts nothing leaves it set.</summary>
    public bool IsMoving { get; set; }

    /// <summary><see cref="WalkingSpeed"/> while it walks, 0 once it has stopped.</summary>
    public float Speed { get; set; }

    /// <summary>The storehouse's level sets the pace of all restaurant staff, in every hotel.</summary>
    public static float Pace =>
        ConfigWrapperCharacter.GetCharacterParamConfig(
            "speedMove_npc",
            (DataWrapperBuilding.GetBuilding(Storehouse).Level + 1) / 2
        );

    // Asked for on every frame that a waiter stands still, so it is made once.
    private Animator[] Parts => field ??= hands is null ? [body.Animator] : [body.Animator, hands.Animator];

    /// <summary>Walks by the road. True when a walk has started.</summary>
    public bool Walk(Vector2 target, Action onArrive)
    {
        var speed = Pace;
        if (walker.WalkTo(target, speed, onArrive) != WalkOutcome.Started)
            return false;
        var gait = ConfigWrapperCharacter.GetCharacterParamConfig("speedMove_player", 1);
        foreach (var part in Parts)
        {
            part.SetFloat("Speed", 1);
            part.Speed = gait > 0 ? speed / gait * OffsetAnimationSpeed : 1;
        }
        return true;
    }

    /// <summary>Walks by the road and then acts, keeping <see cref="IsMoving"/> and <see cref="Speed"/>.</summary>
    public void Move(Vector2 target, Action? onArrive)
    {
        IsMoving = true;
        if (
            Walk(
                target,
                () =>
                {
                    Speed = 0;
                    onArrive?.Invoke();
                }
            )
        )
            Speed = WalkingSpeed;
    }

    /// <summary>Ends the walk: the stride stops, and a frame later the speed reads 0.</summary>
    public void EndMove(Component owner)
    {
        IsMoving = false;
        Halt(owner, () => Speed = 0);
    }

    /// <summary>Stops the stride; one frame later <paramref name="settled"/> runs and the figure stands idle.</summary>
    public void Halt(Component owner, Action settled)
    {
        foreach (var part in Parts)
        {
            part.SetFloat("Speed", -1);
            part.Speed = 1;
        }
        owner.DelayInvoke(
            () =>
            {
                settled();
                StandIdle();
            },
            0
        );
    }

    public void StandIdle()
    {
        foreach (var part in Parts)
            part.SetTrigger("Idle");
    }

    public void Face(Vector2 direction)
    {
        walker.Face(direction);
        handObject.LocalPosition = new Vector2(0.001f, direction.Y > 0 ? 0.001f : 0);
    }
}
