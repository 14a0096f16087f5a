namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The clips of an enemy's painted look. They move its pose (inside the facing), fire the blow (event 0) and the sound
/// (event 5), and answer the triggers of the charge and the jump. A strike winds up for over half a second before its
/// blow, while its tell (a ring on the floor over the struck area) fills; every other clip puts the tell away.
/// </summary>
public sealed class EnemyClips
{
    public enum Motion
    {
        Strike,
        Charge,
        Leap,
    }

    /// <summary>When a strike's blow lands, in seconds from its start.</summary>
    public const float StrikeBlowSeconds = 0.6f;

    /// <summary>When a boss's heavier strike lands: its reach is wider, so the way out of it is longer.</summary>
    public const float BossStrikeBlowSeconds = 0.9f;

    private EnemyClips(Node pose, float height, float blow, Action<float> tell)
    {
        void Lean(float degrees) => pose.LocalRotation = degrees;
        void Shift(float x) => pose.LocalPosition = pose.LocalPosition with { X = x };
        void Lift(float y) => pose.LocalPosition = pose.LocalPosition with { Y = y };
        void Squash(float s) => pose.LocalScale = new Vector2(1 + (1 - s) * 0.6f, s);

        var hop = 0.08f * height;
        Idle = new Clip("Idle", 1.2f)
            .Looping()
            .Track(Squash, (0, 1), (0.6f, 0.95f), (1.2f, 1))
            .Track(Lean, (0, 0))
            .Track(Lift, (0, 0))
            .Track(Shift, (0, 0));
        Run = new Clip("Run", 0.42f)
            .Looping()
            .Track(Lift, (0, 0), (0.21f, hop), (0.42f, 0))
            .Track(Squash, (0, 0.92f), (0.21f, 1.04f), (0.42f, 0.92f))
            .Track(Lean, (0, 6), (0.42f, 6));
        // Rears back, holds, then lunges: the rearing and the filling ring are the tell.
        var settle = blow + 0.3f;
        Strike = new Clip("Attack", settle + 0.05f)
            .Track(Lean, (0, 0), (blow - 0.15f, -18), (blow - 0.02f, -20), (blow + 0.05f, 18), (settle, 0))
            .Track(Shift, (0, 0), (blow - 0.15f, 0.2f), (blow + 0.05f, -0.35f), (settle, 0))
            .Track(Squash, (0, 1), (blow - 0.15f, 0.86f), (blow - 0.02f, 0.84f), (blow + 0.05f, 1.1f), (settle, 1))
            .Track(tell, (0, 0.05f), (blow - 0.03f, 1), (blow, 0))
            .Event(blow - 0.15f, EnemyEvents.Sound)
            .Event(blow, EnemyEvents.Hit);
        Aim = new Clip("Aim", 0.6f)
            .Looping()
            .Track(Lean, (0, -8), (0.3f, -12), (0.6f, -8))
            .Track(Squash, (0, 0.9f), (0.3f, 0.86f), (0.6f, 0.9f));
        Charge = new Clip("Charge", 0.24f)
            .Looping()
            .Track(Lean, (0, 16), (0.24f, 16))
            .Track(Lift, (0, 0), (0.12f, hop), (0.24f, 0))
            .Event(0.05f, EnemyEvents.Hit);
        End = new Clip("End", 0.3f).Track(Squash, (0, 0.7f), (0.3f, 0.85f)).Track(Lean, (0, -10), (0.3f, -6));
        Recover = new Clip("Recover", 0.4f)
            .Track(Squash, (0, 0.85f), (0.4f, 1))
            .Track(Lean, (0, -6), (0.4f, 0))
            .Track(Lift, (0, 0));
        Crouch = new Clip("Crouch", 0.4f)
            .Looping()
            .Track(Squash, (0, 0.85f), (0.2f, 0.8f), (0.4f, 0.85f))
            .Track(Lean, (0, 0));
        Jump = new Clip("Jump", 0.5f)
            .Track(Lift, (0, 0), (0.22f, 1.1f + height * 0.3f), (0.45f, 0))
            .Track(Squash, (0, 1.15f), (0.4f, 1.05f), (0.5f, 0.75f))
            .Event(0.47f, EnemyEvents.Hit);
        HitSkill = new Clip("HitSkill", 0.45f)
            .Track(Squash, (0, 0.75f), (0.15f, 1.1f), (0.45f, 1))
            .Track(Lean, (0, 12), (0.45f, 0))
            .Event(0.05f, EnemyEvents.Hit);
        Stun = new Clip("Stun", 1).Looping().Track(Lean, (0, -10), (0.25f, 10), (0.5f, -10), (0.75f, 10), (1, -10));
        Die = new Clip("Die", 0.7f)
            .At(0, () => AudioManager.Instance.PlayOneShot(Sounds.EnemyFall, overlap: true))
            .Track(Lean, (0, 0), (0.35f, -80))
            .Track(Lift, (0, 0.2f), (0.2f, 0.4f), (0.35f, 0))
            .Track(s => pose.LocalScale = new Vector2(s), (0, 1), (0.45f, 1), (0.7f, 0))
            .At(0.5f, () => NodePool.Spawn(EnemyTemplates.PoofFx, pose.Position + new Vector2(0, height * 0.3f)));

        Graph = new StateGraph { DefaultState = Idle.Name };
        foreach (var clip in new[] { Idle, Run, Strike, Aim, Charge, End, Recover, Crouch, Jump, HitSkill, Stun, Die })
        {
            if (clip != Strike)
                clip.Track(tell, (0, 0));
            Graph.Add(clip);
        }
        Graph
            .OnTrigger("Charge", Charge.Name)
            .OnTrigger("End", End.Name)
            .OnTrigger("Recover", Recover.Name)
            .OnTrigger("HitSkill", HitSkill.Name)
            .OnTrigger("Jump", Jump.Name)
            .AfterEnd(Recover.Name, Idle.Name)
            .AfterEnd(HitSkill.Name, Idle.Name);
    }

    public StateGraph Graph { get; }
    public Clip Idle { get; }
    public Clip Run { get; }
    public Clip Strike { get; }
    public Clip Aim { get; }
    public Clip Charge { get; }
    public Clip End { get; }
    public Clip Recover { get; }
    public Clip Crouch { get; }
    public Clip Jump { get; }
    public Clip HitSkill { get; }
    public Clip Stun { get; }
    public Clip Die { get; }

    /// <summary>The clips of a kind; <paramref name="tell"/> shows a strike's tell at a share from 0 (hidden) to 1 (full).</summary>
    public static EnemyClips For(Node pose, EnemyTemplates.Kind kind, Action<float>? tell = null) =>
        new(pose, kind.Height, kind.IsBoss ? BossStrikeBlowSeconds : StrikeBlowSeconds, tell ?? (_ => { }));

    /// <summary>The clip that a move's state plays as the move starts.</summary>
    public Clip ClipOf(Motion motion) =>
        motion switch
        {
            Motion.Charge => Aim,
            Motion.Leap => Crouch,
            _ => Strike,
        };
}
