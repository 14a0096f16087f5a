namespace Quillmoor.Game.Hotel;

/// <summary>
/// A bartender, on duty behind the counter from the bar's second level. It goes to a stool in service that nobody works
/// and stays there until the guest has been served.
/// </summary>
public sealed class Bartender : Component
{
    private const float StepSeconds = 0.25f;

    public required BarRoom bar;
    public required Harvester harvester;
    public required AnimationStateController animator;
    public AnimationStateController? animatorHand;
    public required Node handObject;

    /// <summary>The stool that it works or walks to.</summary>
    public ChairBar? serving;

    private StaffGait? gait;

    private StaffGait Gait => gait ??= new StaffGait(Node, handObject, animator, animatorHand, arrivesInOwnCell: true);

    protected override void OnEnable()
    {
        serving = null;
        StartRoutine(MapManager.Rounds(StepSeconds, Step));
    }

    private void Step()
    {
        if (serving is { active: true })
        {
            harvester.Harvest();
            return;
        }
        serving = NearestWaitingStool();
        if (serving is { } stool)
            ServeAt(stool);
    }

    // Looked for several times a second, so by a plain loop.
    private ChairBar? NearestWaitingStool()
    {
        var (nearest, distance) = (default(ChairBar), float.MaxValue);
        foreach (var chair in bar.listChairCustomer)
        {
            if (!chair.active || chair.objectGiveResource.harvesters.Count > 0 || IsServedByOther(chair))
                continue;
            var away = Vector2.Distance(chair.activePoint.Position, Node.Position);
            if (away < distance)
                (nearest, distance) = (chair, away);
        }
        return nearest;
    }

    private bool IsServedByOther(ChairBar chair)
    {
        foreach (var other in bar.npcs)
        {
            if (other != Node && other.Find<Bartender>()?.serving == chair)
                return true;
        }
        return false;
    }

    private void ServeAt(ChairBar stool) =>
        Gait.Walk(
            stool.activePoint.Position,
            () => Gait.Halt(this, () => Gait.Face(stool.sitDownPoint.Position - Node.Position))
        );
}
