namespace Quillmoor.Game.Player;

/// <summary>The names of people's animations.</summary>
public sealed class AnimationHumanoid
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Pick = "Pick";
    public const string Dig = "Dig";
    public const string Mining = "Mining";
    public const string Chop = "Chop";
    public const string Catch = "Catch";
    public const string Reap = "Reap";
    public const string AttackFarm = "AttackFarm";
    public const string Throw = "Throw";
    public const string Die = "Die";
    public const string Attack = "Attack";

    /// <summary>How a source names its stroke. A value's name is the trigger that plays it.</summary>
    public enum Enum
    {
        None = -1,
        Idle,
        Move,
        Pick,
        Dig,
        Mining,
        Chop,
        Catch,
        Reap,
        AttackFarm,
        Throw,
        Die,
        Attack,
        RunReap,
    }
}
