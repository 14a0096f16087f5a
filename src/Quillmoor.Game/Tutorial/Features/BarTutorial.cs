namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Once the bar is built: a guest of the guide's own walks to a stool, and the arrow shows where the player stands
/// behind the counter to serve it. A guest that the bar cannot seat ends it.
/// </summary>
public sealed class BarTutorial : FeatureTutorial
{
    public const string BarId = "h2_bar_0_1";
    public const float GuestSpeed = 2.5f;

    private const float CameraSize = 12;
    private const float GuestFocusSeconds = 10;
    private const float ArrowHeight = 2;

    public Customer? customer;
    public BarRoom? bar;

    /// <summary>Where the player serves the guest, once it is seated.</summary>
    public Node? activePoint;
    public Node? boxText;

    public BarTutorial()
        : base("q_h2_bar_0_1_1") { }

    public override void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnCompleteQuest && message.Text() == questUnlock)
            stateMachine.Next();
    }

    public void OnReceiverCustomerState()
    {
        JoystickSuggest.Existing?.CanSuggest = false;
        StartRoutine(ReceiveGuest());
    }

    private IEnumerator<Wait> ReceiveGuest()
    {
        if (customer is not { } guest)
        {
            Finish();
            yield break;
        }
        guest.Node.SetActive(true);
        yield return Wait.Seconds(0.5f);
        Cameras?.Focus(guest.Node, GuestFocusSeconds, CameraSize);
        SendToBar(guest);
        yield return Wait.NextFrame;

        yield return Wait.Until(() =>
            !guest.Exists() || guest.customerState is Customer.State.Waitting or Customer.State.Delivering
        );
        // A guest that the bar could not seat walks out: the guide has nothing to show.
        if (!guest.Exists() || guest.customerState == Customer.State.Delivering || bar is null)
        {
            Cameras?.ResetCam();
            Finish();
            yield break;
        }
        activePoint = bar.currentCustomers.GetValueOrDefault(guest)?.activePoint ?? bar.Node;
        ArrowTutorial.Existing?.Show(activePoint.Position + new Vector2(0, ArrowHeight));
        yield return Wait.Seconds(0.5f);
        Cameras?.ResetCam();
        boxText?.SetActive(true);
        yield return Wait.Until(() => !bar.CheckCustomer(guest));
        ArrowTutorial.Existing?.Node.SetActive(false);
        boxText?.SetActive(false);
        JoystickSuggest.Existing?.CanSuggest = true;
        stateMachine.Next();
    }

    private void SendToBar(Customer guest)
    {
        if (
            !DataWrapperQuest.IsQuestCompleted(questUnlock)
            || MapManager.Existing?.GetObjectByExactlyId(BarId) is not BarRoom room
        )
        {
            Log.Info($"không tìm thấy object {BarId}");
            guest.customerState = Customer.State.Delivering;
            return;
        }
        bar ??= room;
        guest.customerState = Customer.State.GotoBar;
        guest.currentSpeed = GuestSpeed;
        if (!room.GiveCustomer(guest))
            guest.customerState = Customer.State.Delivering;
    }
}
