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
        StartRoutine(Work());
    }

    private IEnumerator<Wait> Work()
    {
        while (true)
        {
            if (!MapManager.IsPaused)
                Step();
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void Step()
    {
        if (serving is { active: true })
        {
            harvester.Harvest();
            return;
        }
        serving = bar
            .listChairCustomer.Where(chair =>
                chair.active
                && chair.objectGiveResource.harvesters.Count == 0
                && !bar.npcs.Any(other => other != Node && other.Find<Bartender>()?.serving == chair)
            )
            .OrderBy(chair => Vector2.Distance(chair.activePoint.Position, Node.Position))
            .FirstOrDefault();
        if (serving is not { } stool)
            return;
        Gait.Walk(
            stool.activePoint.Position,
            () => Gait.Halt(this, () => Gait.Face(stool.sitDownPoint.Position - Node.Position))
        );
    }
}
