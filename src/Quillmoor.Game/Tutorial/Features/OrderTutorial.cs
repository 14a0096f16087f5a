namespace Quillmoor.Game.Tutorial;

/// <summary>
/// The first room order: once the player is free, lifts the order button and tours the trolley and the guest for them,
/// says what to do, and moves an arrow over the guest once the item is carried. It ends when the order is done.
/// </summary>
public sealed class OrderTutorial : FeatureTutorial
{
    public const string KeyTutorial = Constants.TutorialKey.ORDER;
    public const string FirstOrderItem = "od_1";

    private const float WaitStepSeconds = 0.25f;
    private const float TextDelaySeconds = 2;
    private const float TextSeconds = 15;
    private const float ArrowHeight = 2;

    public Node? IconButton;
    public Node? arrow;
    public Node? arrowCutomer;

    /// <summary>What the text step shows.</summary>
    public Node? textCanvas;

    private static BottomRegionController? Bottom => BottomRegionController.Existing;

    public override void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnCustomerOrder:
                Bus.Subscribe(this, KeshMessageType.OnCustomerOrderDone, KeshMessageType.OnDataChange);
                Bus.Unsubscribe(this, KeshMessageType.OnCustomerOrder);
                stateMachine.Next();
                break;
            case KeshMessageType.OnCustomerOrderDone:
                Bus.Unsubscribe(this, KeshMessageType.OnCustomerOrderDone);
                DataWrapperInfo.AddTutorial(KeyTutorial);
                End();
                break;
            case KeshMessageType.OnDataChange when DataWrapperItem.HasItem(FirstOrderItem):
                arrow?.SetActive(false);
                if (arrowCutomer is null)
                    break;
                arrowCutomer.SetActive(true);
                if (Bottom?.customerOrder is { } guest && guest.Exists())
                    arrowCutomer.Position = guest.Position + new Vector2(0, ArrowHeight);
                break;
        }
    }

    /// <summary>Waits until the player stands free: the view on them, no popup, not walking and not delivering.</summary>
    public void WaittingState() => StartRoutine(WaitForFreePlayer());

    /// <param name="boxText">The step's text box, which this step does not use.</param>
    public void OnClickIconState(Node? boxText = null)
    {
        JoystickSuggest.Existing?.CanSuggest = false;
        if (IconButton is not { IsActive: true } button)
        {
            End();
            return;
        }
        Overlay?.Lift(
            button,
            OnClickIcon,
            ("text_tut_order", "A guest wants something! Tap to see where to get it."),
            blockTarget: true
        );
    }

    public void OnClickIcon()
    {
        Player?.LockMovement();
        Overlay?.Drop();
        StopAllRoutines();
        AnnounceOpening();
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Order);
        stateMachine.Next();
        Bottom?.OnClickOrderItem();
        JoystickSuggest.Existing?.CanSuggest = true;
        // The tour unlocks the player when it has been; without one, nothing else would.
        if (Cameras?.HasFocusJobs != true)
            Player?.UnlockMovement();
    }

    public void OnTextState(Node? canvas)
    {
        DataWrapperInfo.AddTutorial(KeyTutorial);
        StartRoutine(ShowText(canvas));
    }

    protected override void Gate()
    {
        if (DataWrapperInfo.IsDoneTutorial(KeyTutorial))
            Node.Destroy();
        else
            Bus.Subscribe(this, KeshMessageType.OnCustomerOrder);
    }

    protected override void OnDisable()
    {
        if (ManagerContainer.Existing is not null)
            Bus.Unsubscribe(
                this,
                KeshMessageType.OnCustomerOrder,
                KeshMessageType.OnCustomerOrderDone,
                KeshMessageType.OnDataChange
            );
    }

    /// <summary>Every end gives the button back its touches and its place, and the second hint its turn.</summary>
    private void End()
    {
        textCanvas?.SetActive(false);
        arrow?.SetActive(false);
        arrowCutomer?.SetActive(false);
        Finish();
    }

    private IEnumerator<Wait> WaitForFreePlayer()
    {
        while (!IsFree())
            yield return Wait.Seconds(WaitStepSeconds);
        stateMachine.Next();
    }

    private static bool IsFree() =>
        IsCameraOnPlayer() && !IsPopupDisplayed && Player is not { IsMoving: true } and not { onFill: true };

    private IEnumerator<Wait> ShowText(Node? canvas)
    {
        yield return Wait.Seconds(TextDelaySeconds);
        canvas?.SetActive(true);
        if (arrow is not null && CartOf(Bottom?.orderId) is { } cart)
        {
            arrow.Position = cart.activePoint.Position + new Vector2(0, ArrowHeight);
            // The item may be in hand already.
            arrow.SetActive(!DataWrapperItem.HasItem(FirstOrderItem));
        }
        yield return Wait.Seconds(TextSeconds);
        canvas?.SetActive(false);
    }

    private CartOrder? CartOf(string? itemId) =>
        itemId is { Length: > 0 }
            ? Node.Scene?.Root.FindAllInChildren<CartOrder>().FindLast(cart => cart.itemReturn == itemId)
            : null;
}
