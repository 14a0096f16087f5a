namespace Quillmoor.Game.Tutorial;

/// <summary>
/// The take-away counter: a tour from the last waiting car to the pizza machine, then, once the player carries a pizza,
/// the way to the sealing machine's input, until it is handed in.
/// </summary>
public sealed class TakeAwayTutorial : FeatureTutorial
{
    public const string Food = "f_3";

    private const float CameraSize = 12;
    private const float HoldSeconds = 2;
    private const float ArrowHeight = 2;

    public ProductionAutoBuilding? pizzaMachine;
    public ProductionManualBuilding? sealingMachine;
    public CarTakeAway? car;

    /// <summary>The cars come with the restaurant's third level, so the guide opens with it too.</summary>
    public TakeAwayTutorial()
        : base(TakeAwayController.Quest) { }

    public void FocusState()
    {
        // The newest of the waiting cars.
        car = TakeAwayController.Existing?.currentCar.LastOrDefault(found => found.Exists());
        StartRoutine(Tour());
    }

    public void WaitUserState() => StartRoutine(WaitForFood());

    public static bool CheckPlayerGetItem() => DataWrapperItem.HasItem(Food);

    private IEnumerator<Wait> Tour()
    {
        yield return Wait.Seconds(2.5f);
        // Before the next load there is no car yet: the tour goes straight to the machine.
        if (car.OrNull() is { } shown)
        {
            Cameras?.Focus(shown.Node, HoldSeconds, CameraSize);
            yield return Wait.Seconds(HoldSeconds);
        }
        if (pizzaMachine is { } oven)
        {
            ArrowTutorial.Existing?.Show(oven.activePoint.Position + new Vector2(0, ArrowHeight));
            Cameras?.Focus(oven.Node, HoldSeconds, CameraSize);
            yield return Wait.Seconds(HoldSeconds);
        }
        Cameras?.ResetCam();
        stateMachine.Next();
    }

    private IEnumerator<Wait> WaitForFood()
    {
        while (!CheckPlayerGetItem())
            yield return Wait.NextFrame;
        yield return Wait.Seconds(0.1f);
        if (sealingMachine is { } sealer)
        {
            ArrowTutorial.Existing?.Show(sealer.InputPoint.Position + new Vector2(0, ArrowHeight));
            Cameras?.Focus(sealer.Node, HoldSeconds, CameraSize);
            yield return Wait.Seconds(HoldSeconds);
        }
        Cameras?.ResetCam();
        yield return Wait.Until(() => !CheckPlayerGetItem());
        ArrowTutorial.Existing?.Node.SetActive(false);
        Finish();
    }
}
