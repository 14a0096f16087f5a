/*
 * Runs the VIP's cycle of absence and presence from one endless per-frame routine, which starts at
 * enabling if the unlock quest is done and otherwise on that quest's message. The routine works by
 * countTime: it grows while the guest's node is hidden, lets the guest appear on reaching
 * timeRespawn, and returns to zero once the guest is out. The loop does not send the guest away;
 * it only notices that the node has become inactive. Separately, the trigger callbacks queue the
 * offer popup, once for each stay of the player in the area.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>
/// Brings the VIP back after a spell away once the hotel's VIP quest is done, and opens its offer when the player stands
/// still beside it while it waits. The first VIP is shown to the player by the camera.
/// </summary>
public sealed class CustomerVipController : Component, IMessageHandle
{
    public const string TutorialKey = Constants.TutorialKey.CUSTOMER_VIP;

    private const float FocusSeconds = 6;
    private const float FocusEndSeconds = 3;

    public Template<CustomerVipPopup> CustomerVipPopup = Progression.CustomerVipPopup.Template;
    public required CustomerVip customer;
    public string questUnlock = "q_zn_1";
    public float timeRespawn = 60;
    public float countTime;
    public bool showedPopup;

    private bool isFocusing;

    protected override void OnEnable()
    {
        customer.Node.SetActive(false);
        if (!DataWrapperQuest.IsQuestCompleted(questUnlock))
        {
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
            return;
        }
        // The quest was done before this enabling, so the camera scene counts as seen and the
        // guest will appear without it.
        if (!DataWrapperInfo.IsDoneTutorial(TutorialKey))
            DataWrapperInfo.AddTutorial(TutorialKey);
        StartRoutine(Supervise());
    }

    protected override void OnStart() => timeRespawn = ConfigWrapperCommon.GetConfig().customerVipInterval;

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);

    public void Handle(Message message)
    {
        if (message.type != KeshMessageType.OnCompleteQuest || message.Text() != questUnlock)
            return;
        // A repeated message would start a second Supervise loop, and the absence would be counted
        // twice a frame.
        Bus.Unsubscribe(this, KeshMessageType.OnCompleteQuest);
        // Puts the count past its limit so that the first visit skips the absence: with 60 it
        // becomes 61, and 61 < 60 fails in SuperviseFrame.
        countTime = timeRespawn + 1;
        StartRoutine(Supervise());
    }

    /// <summary>The offer was taken.</summary>
    public void OnPlayerOffer() => customer.OnPlayerOffer();

    protected override void OnTriggerStay(Collider other)
    {
        // A collider without a PlayerController fails this pattern just as a walking player does.
        if (
            showedPopup
            || other.Node.Find<PlayerController>() is not { IsMoving: false }
            || DataWrapperTimestamp.GetTimestamp(BuffCatalog.VipWait) <= TimeManager.TimeLocalDevice
        )
            return;
        // This callback recurs while the player stays, so the flag is set at once; OnTriggerExit
        // clears it.
        showedPopup = true;
        var popup = CustomerVipPopup.Spawn(PopupManager.Instance.Node);
        popup.Node.SetActive(false);
        PopupManager.Instance.AddPopupToQueue(popup.Node, () => popup.Init(this));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<PlayerController>() is not null)
            showedPopup = false;
    }

    private IEnumerator<Wait> Supervise()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            SuperviseFrame();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Counts the absence while the VIP is away, and brings it back once it has been long enough.</summary>
    private void SuperviseFrame()
    {
        // A visible guest falls through even with a low count, to have it reset below.
        if (countTime < timeRespawn && !customer.Node.ActiveSelf)
        {
            countTime += Time.Delta;
            return;
        }
        if (isFocusing || !DataWrapperQuest.IsQuestCompleted(questUnlock))
            return;
        if (customer.Node.ActiveSelf)
            countTime = 0;
        else if (DataWrapperInfo.IsDoneTutorial(TutorialKey))
            customer.Node.SetActive(true);
        else
            StartRoutine(ShowFirst());
    }

    /// <summary>The first VIP: the camera goes to meet it as it appears.</summary>
    private IEnumerator<Wait> ShowFirst()
    {
        // Holds SuperviseFrame off: countTime is still past its limit, so until the tutorial is
        // marked each frame would start another ShowFirst.
        isFocusing = true;
        yield return Wait.Seconds(0.5f);
        yield return Wait.NextFrame;
        var camera = CameraController.Instance;
        while (!camera.IsFocusPlayer() || PopupManager.Instance.Displaying)
            yield return Wait.NextFrame;
        // From here on SuperviseFrame takes the plain SetActive branch, so later visits do not
        // move the camera.
        DataWrapperInfo.AddTutorial(TutorialKey);
        DrelmController.Existing?.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.Vip_customer);
        // Placed while still hidden, because the camera is sent to this node and shows it only in
        // the callback.
        customer.Node.Position = customer.startPointCustomer;
        camera.Focus(customer.Node, () => customer.Node.SetActive(true));
        yield return Wait.Seconds(FocusSeconds);
        yield return Wait.Seconds(FocusEndSeconds);
        camera.ResetCam();
        isFocusing = false;
    }
}
