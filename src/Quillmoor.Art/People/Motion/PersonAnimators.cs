namespace Quillmoor.Art;

/// <summary>Makes the animators of people: which clip each kind plays for which parameters.</summary>
public static class PersonAnimators
{
    private const float LeastWalkingSpeed = 0.05f;

    /// <summary>Stroke triggers come once a physics step, so a finished stroke waits this long for the next.</summary>
    private const float StrokeGraceSeconds = 0.06f;

    private static readonly StateGraph CarryGraph = new StateGraph("Carry") { DefaultState = "Carry" }.Add(
        GaitClips.Carry
    );
    private static readonly StateGraph PlayerGraph = BuildPlayerGraph();
    private static readonly StateGraph GuestGraph = BuildGuestGraph(pace: 1);
    private static readonly StateGraph VipGraph = BuildGuestGraph(pace: 1.15f);

    /// <summary>
    /// Floats "Speed", "Vertical" (1 from behind), "BoostMove", "BoostHarvest"; bools "hasVehicle", "Catch", "Combat";
    /// integer "Attack", cleared as each attack ends; the stroke triggers and "Die"; state "Stun"; layer 1 carries.
    /// </summary>
    public static Animator Player()
    {
        var animator = new Animator(PlayerGraph) { FinishPose = FinishPlayer }.AddLayer(CarryGraph);
        animator.SetFloat("BoostMove", 1);
        animator.SetFloat("BoostHarvest", 1);
        return animator;
    }

    /// <summary>
    /// Floats "Speed" and "Vertical" (-1 from behind, unlike everybody else); bools "IsSleeping", "NeedWc", "Sit",
    /// "Run", "Order", "Eat", "Drink", "DrinkTea", "RunGym".
    /// </summary>
    public static Animator Guest() =>
        new(GuestGraph)
        {
            FinishPose = static (animator, pose) => FinishGuest(animator, pose, animator.GetFloat("Vertical") < 0),
        };

    /// <summary>As a guest, but seen from behind when "Vertical" is 1.</summary>
    public static Animator Vip() =>
        new(VipGraph) { FinishPose = static (animator, pose) => FinishGuest(animator, pose, FacesAway(animator)) };

    /// <summary>
    /// Floats "Speed" and "Vertical" (1 from behind); triggers "Move" and "Idle"; layer 1 carries. The bool "Active" and
    /// every stroke trigger make it do its own job's stroke.
    /// </summary>
    public static Animator Staff(StaffKind kind)
    {
        // Staff code plays the walk a third faster than guests' code does at the same speed.
        var graph = new StateGraph { DefaultState = "Idle" }
            .Add(GaitClips.Idle)
            .Add(GaitClips.Walk, _ => 0.78f)
            .Add(WorkClips.Duty(kind))
            .Choose(ChooseForStaff);
        return new Animator(graph)
        {
            FinishPose = static (animator, pose) => pose.FromBehind = FacesAway(animator),
        }.AddLayer(CarryGraph);
    }

    private static StateGraph BuildPlayerGraph()
    {
        var graph = new StateGraph { DefaultState = "Idle" }
            .Add(GaitClips.Run, animator => animator.GetFloat("BoostMove"))
            .Choose(ChooseForPlayer);
        Clip[] others =
        [
            GaitClips.Idle,
            GaitClips.Ride,
            CombatClips.Guard,
            CombatClips.Stun,
            CombatClips.Die,
            .. CombatClips.Attacks,
        ];
        foreach (var clip in others)
            graph.Add(clip);
        foreach (var stroke in WorkClips.Strokes)
            graph.Add(stroke, animator => animator.GetFloat("BoostHarvest"));
        return graph;
    }

    private static StateGraph BuildGuestGraph(float pace)
    {
        var graph = new StateGraph { DefaultState = "Idle" }
            .Add(GaitClips.Idle)
            .Add(GaitClips.Walk, _ => pace)
            .Add(GaitClips.Flee)
            .Add(GaitClips.Hurry)
            .Add(GuestClips.Sleep)
            .When(animator => animator.GetBool("IsSleeping"), "Sleep")
            .When(animator => HasSpeed(animator) && animator.GetBool("Run"), "Flee")
            .When(animator => HasSpeed(animator) && animator.GetBool("NeedWc"), "Hurry")
            .When(HasSpeed, "Walk");

        // Each is named as its bool; the first that is set wins.
        Clip[] pastimes =
        [
            GaitClips.Treadmill,
            GuestClips.Eat,
            GuestClips.Drink,
            GuestClips.DrinkTea,
            GuestClips.Sit,
            GuestClips.Order,
            GaitClips.NeedWc,
        ];
        foreach (var clip in pastimes)
            graph.Add(clip).When(animator => animator.GetBool(clip.Name), clip.Name);
        return graph.Choose((_, _) => "Idle");
    }

    private static string? ChooseForPlayer(Animator animator, AnimatorLayer layer)
    {
        if (layer.State == "Die")
            return null;
        if (animator.IsTriggered("Die"))
            return "Die";

        var isAttack = Array.IndexOf(CombatClips.Attacks, layer.Clip) >= 0;
        if (!layer.IsFinished && (isAttack || layer.State is "Stun" or "Throw"))
            return null;
        // Nothing clears the parameter while the player steers, and the hero must not swing on for ever.
        if (isAttack)
            animator.SetInteger("Attack", 0);
        if (animator.GetInteger("Attack") is > 0 and var attack && attack <= CombatClips.Attacks.Length)
            return CombatClips.Attacks[attack - 1].Name;

        if (!HasSpeed(animator))
        {
            var stroke = Array.IndexOf(WorkClips.Strokes, layer.Clip) >= 0 ? layer.Clip : null;
            if (stroke is not null && !layer.IsFinished)
                return null;
            if (TriggeredStroke(animator) is { } next)
                return next;
            if (stroke is not null && layer.Time < stroke.Length + StrokeGraceSeconds)
                return null;
        }
        return animator.GetBool("hasVehicle") ? "Ride"
            : HasSpeed(animator) ? "Run"
            : animator.GetBool("Combat") ? "Guard"
            : "Idle";
    }

    private static string? ChooseForStaff(Animator animator, AnimatorLayer layer)
    {
        // A walk that is broken off leaves "Speed" as it was and only sets "Idle".
        var walksOn = layer.State == "Walk" && !animator.IsTriggered("Idle");
        if (HasSpeed(animator) && (walksOn || animator.IsTriggered("Move")))
            return "Walk";
        var isInStroke = layer is { State: "Active", IsFinished: false };
        return isInStroke || animator.GetBool("Active") || TriggeredStroke(animator) is not null ? "Active" : "Idle";
    }

    private static void FinishPlayer(Animator animator, Pose pose)
    {
        pose.FromBehind = FacesAway(animator);
        if (animator.GetBool("Catch"))
            GaitClips.HoldLoad(pose);
        else if (animator.State == "Run" && animator.GetBool("Combat"))
            CombatClips.Wield(pose, 40);
    }

    private static void FinishGuest(Animator animator, Pose pose, bool facesAway)
    {
        pose.FromBehind = facesAway && animator.State != "Sleep";
        if (animator.State is "Idle" or "Walk")
            GaitClips.HoldSuitcase(pose);
    }

    private static string? TriggeredStroke(Animator animator)
    {
        foreach (var stroke in WorkClips.Strokes)
        {
            if (animator.IsTriggered(stroke.Name))
                return stroke.Name;
        }
        return null;
    }

    private static bool HasSpeed(Animator animator) => animator.GetFloat("Speed") > LeastWalkingSpeed;

    private static bool FacesAway(Animator animator) => animator.GetFloat("Vertical") > 0;
}
