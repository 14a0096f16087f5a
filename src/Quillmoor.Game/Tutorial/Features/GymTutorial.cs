/*
 * Runs the gym guide as three coroutines, started by FocusCustomerState, GetResourceState and
 * CleanState. ReceiveGuest sends the guest to the desk and waits until the desk no longer has it,
 * ShowTowels moves the view between stack and storeroom until a towel is on the stack, and
 * ShowTreadmill waits for a machine to be used and then released. The first two move on through
 * stateMachine.Next; the last, or a step that lacks what it needs, calls Finish. They share
 * frontDesk, which SendToDesk fills if it is still unset.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Once the gym's zone is open: a guest of the guide's own at the gym's desk, then the towels from the gym's storeroom to
/// the towel stack, and the treadmill to wipe down after a run. A guest sent away ends it.
/// </summary>
public sealed class GymTutorial : FeatureTutorial
{
    public const string DeskId = "h2_fd_gym";
    public const string Towel = "s_3";
    public const float GuestSpeed = 2.5f;

    private const float CameraSize = 12;
    /// <summary>
    /// Long enough to keep the view on the guest during its walk; ReceiveGuest cuts it short with
    /// ResetCam whether the desk takes the guest or not.
    /// </summary>
    private const float GuestFocusSeconds = 100;
    private const float TourSeconds = 2;
    private const float ArrowHeight = 2;

    public FrontDeskGym? frontDesk;
    public TowelStack? towelStack;
    public StorageBuilding? storage;
    public Customer? customer;

    public GymTutorial()
        : base("q_zn_2_gym") { }

    public override void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest && message.Text() == questUnlock)
            stateMachine.Next();
    }

    public void FocusCustomerState(Node? boxText) => StartRoutine(ReceiveGuest(boxText));

    public void GetResourceState(Node? boxText) => StartRoutine(ShowTowels(boxText));

    public void CleanState(Node? boxText) => StartRoutine(ShowTreadmill(boxText));

    private static void PointAt(Vector2 spot) => ArrowTutorial.Existing?.Show(spot + new Vector2(0, ArrowHeight));

    private IEnumerator<Wait> ReceiveGuest(Node? boxText)
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => IsCameraOnPlayer());
        if (customer is not { } guest)
        {
            Finish();
            yield break;
        }
        guest.Node.SetActive(true);
        Cameras?.Focus(guest.Node, GuestFocusSeconds, CameraSize);
        SendToDesk(guest);
        yield return Wait.NextFrame;

        // Three things end the wait: the guest is gone, it stands waiting, or it was marked
        // Delivering, as SendToDesk does when the desk can't take it. Exists is tested first so
        // that the state of a vanished guest is not read.
        yield return Wait.Until(() =>
            !guest.Exists() || guest.customerState is Customer.State.Waitting or Customer.State.Delivering
        );
        // A guest that the desk could not take walks out: the guide has nothing to show.
        if (!guest.Exists() || guest.customerState == Customer.State.Delivering || frontDesk is null)
        {
            Cameras?.ResetCam();
            Finish();
            yield break;
        }
        PointAt(frontDesk.Node.Position);
        yield return Wait.Seconds(0.5f);
        Cameras?.ResetCam();
        boxText?.SetActive(true);
        yield return Wait.Until(() => !frontDesk.CheckCustomer(guest));
        stateMachine.Next();
    }

    private void SendToDesk(Customer guest)
    {
        if (
            !DataWrapperQuest.IsQuestCompleted(questUnlock)
            || MapManager.Existing?.GetObjectByExactlyId(DeskId) is not FrontDeskGym desk
        )
        {
            Log.Info($"không tìm thấy object {DeskId}");
            guest.customerState = Customer.State.Delivering;
            return;
        }
        // A desk set beforehand is kept for the later steps, though the guest itself is given to
        // the one just found on the map.
        frontDesk ??= desk;
        guest.currentSpeed = GuestSpeed;
        guest.customerState = Customer.State.GotoGym;
        // A refusal means there is no place left in the gym's queue, as the log says; the
        // Delivering state then tells ReceiveGuest to end the guide.
        if (desk.GiveCustomer(guest))
            return;
        Log.Info("Hết hàng chờ ở phòng gym rồi");
        guest.customerState = Customer.State.Delivering;
    }

    private IEnumerator<Wait> ShowTowels(Node? boxText)
    {
        yield return Wait.Seconds(0.25f);
        if (towelStack is not { } stack || storage is not { } store)
        {
            boxText?.SetActive(false);
            HideArrow();
            Finish();
            yield break;
        }
        Cameras?.Focus(stack.Node, TourSeconds, CameraSize);
        yield return Wait.Seconds(0.5f);
        boxText?.SetActive(true);
        yield return Wait.Seconds(0.5f);
        Cameras?.Focus(store.Node, TourSeconds, CameraSize, () => PointAt(store.activePoint.Position));
        yield return Wait.Seconds(3);
        Cameras?.ResetCam();
        // With a towel already in hand, the view returns to the stack and the arrow moves to where
        // towels go in. Otherwise the arrow stays at the storeroom, where they are fetched.
        if (DataWrapperItem.HasItem(Towel) && Cameras is { } camera)
        {
            var seconds = camera.Focus(stack.Node, TourSeconds, CameraSize, () => PointAt(TowelSpot(stack)));
            yield return Wait.Seconds(seconds);
            camera.ResetCam();
        }
        // One towel on the stack is enough, and a stack that has been removed ends the wait as
        // well.
        yield return Wait.Until(() => !stack.Exists() || stack.stack >= 1);
        HideArrow();
        boxText?.SetActive(false);
        stateMachine.Next();
    }

    private IEnumerator<Wait> ShowTreadmill(Node? boxText)
    {
        yield return Wait.Seconds(0.25f);
        Treadmill? machine = null;
        // The condition also stores its result: machine is set by the check that first finds a
        // treadmill in use. Without a desk the wait ends at once with machine still null, and the
        // guide goes straight to its cleanup.
        yield return Wait.Until(() => frontDesk is null || (machine = frontDesk.GetTreadmillUsed()) is not null);
        if (machine is not null)
        {
            PointAt(machine.customerPoint.Position);
            // The arrow stays until isUsed turns false or the machine is gone.
            yield return Wait.Until(() => !machine.Exists() || !machine.isUsed);
        }
        HideArrow();
        boxText?.SetActive(false);
        Finish();
    }

    /// <summary>Where the towels are handed in.</summary>
    private static Vector2 TowelSpot(TowelStack stack) => (stack.fillPoint ?? stack.activePoint ?? stack.Node).Position;

    private static void HideArrow() => ArrowTutorial.Existing?.Node.SetActive(false);
}
