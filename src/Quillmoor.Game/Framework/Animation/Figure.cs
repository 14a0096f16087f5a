namespace Quillmoor.Game.Framework;

/// <summary>
/// The visible part of a person, built under the node that walks: body, hands and the points that things hang from.
/// The owner turns it by giving the nodes of <see cref="Body"/> and <see cref="Hands"/> an x scale of -1.
/// </summary>
public sealed class Figure
{
    /// <summary>Carried things take the sorting orders from 0 up to, but not including, this.</summary>
    public const int HandsOrder = 100;

    private const int BodyBehindLoadOrder = -1;
    private const int BodyBeforeLoadOrder = HandsOrder + 2;
    private const float HeadHeight = 1.4f;

    private Figure(Node owner, Animator animator, string bodyAddress, string? handAddress = null)
    {
        Node = new Node("Figure");
        Node.Add<SortingGroup>();
        Node.Add<Face>();
        Skeleton = Node.AddChild("Body").Add(new Skeleton(Assets.LoadNow<SkeletonData>(bodyAddress)));
        Body = Control(Skeleton, animator);
        animator.FinishPose += (_, pose) =>
            Skeleton.SortingOrder = pose.FromBehind ? BodyBeforeLoadOrder : BodyBehindLoadOrder;

        var hand = handAddress is null ? null : Assets.LoadNow<SkeletonData>(handAddress);
        HandSkeleton = Node.AddChild("Hands").Add(new Skeleton(hand) { Leader = Skeleton, SortingOrder = HandsOrder });
        Hands = Control(HandSkeleton, new Animator());
        Load = Node.AddChild("Load");
        Load.Add(new BoneFollower(Skeleton, PersonRig.Load));
        Head = Node.AddChild("Head", new Vector2(0, HeadHeight));
        owner.AddChild(Node);
    }

    /// <summary>Holds all of the figure and sorts it as one. Move this to seat a rider.</summary>
    public Node Node { get; }

    /// <summary>Answers the parameters that <see cref="PersonAnimators"/> lists, and fires the <see cref="PersonEvents"/>.</summary>
    public AnimationStateController Body { get; }

    /// <summary>Takes any parameter, but copies the body's pose, so the two never drift apart.</summary>
    public AnimationStateController Hands { get; }

    public Skeleton Skeleton { get; }
    public Skeleton HandSkeleton { get; }

    /// <summary>The parent for a carried stack, at its bottom. It changes sides with the body and is never mirrored.</summary>
    public Node Load { get; }

    public Node Head { get; }

    public static Figure Player(Node owner, string skinId = "skin_main_0") =>
        new(owner, PersonAnimators.Player(), $"{skinId}_body", $"{skinId}_hand");

    public static Figure Guest(Node owner) => new(owner, PersonAnimators.Guest(), GuestLooks.First);

    public static Figure Vip(Node owner) => new(owner, PersonAnimators.Vip(), GuestLooks.Vip);

    /// <summary>In the first uniform; <see cref="StaffLooks.SkinIds"/> names those of all levels.</summary>
    public static Figure Staff(Node owner, StaffKind kind)
    {
        var id = StaffLooks.Id(kind, rank: 1);
        return new Figure(owner, PersonAnimators.Staff(kind), id, $"{id}_hand");
    }

    private static AnimationStateController Control(Skeleton skeleton, Animator animator) =>
        skeleton.Node.Add(new AnimationStateController(skeleton.Node.Add(animator), skeleton));
}
