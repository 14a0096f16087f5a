namespace Quillmoor.Game.UI;

// The order widget, which is also the gate that lets one room order run at a time.
public sealed partial class BottomRegionController
{
    private const float SecondsBeforeFirstOrder = 60;
    private const float RingSeconds = 10;

    public required UiNode orderButton;
    public required Image iconOrder;
    public required Animator iconAnimator;

    /// <summary>A hand at the order button, for the tutorial to show.</summary>
    public required Node HandTutorial;
    public SoundClip orderClip = Sounds.OrderBell;

    /// <summary>While it is set, no guest starts an order.</summary>
    public bool hasOrder;

    /// <summary>The item that a guest is waiting for; empty when there is none.</summary>
    public string orderId = "";
    public Node? customerOrder;

    private Node? cartOrderObject;
    private bool clickedOnce;

    public void OnCustommerOrder(string itemId, Customer cus)
    {
        (orderId, hasOrder, clickedOnce, customerOrder) = (itemId, true, false, cus.Node);
        ShowOrder(true);
        AudioManager.Instance.PlaySfx(orderClip, isLoop: true);
        this.DelayInvoke(StopRinging, RingSeconds);
        SpriteManager.LoadIconUI(itemId, sprite => iconOrder.Sprite = sprite);
        cartOrderObject =
            Node.Scene?.Root.FindAllInChildren<CartOrder>().FindLast(cart => cart.itemReturn == itemId)?.Node
            ?? cartOrderObject;
    }

    /// <summary>The order was served or dropped; the widget ends alike either way.</summary>
    public void OnCustommerOrderDone(bool giveReward)
    {
        orderId = "";
        ShowOrder(false);
        StopRinging();
        this.DelayInvoke(AllowOrders, ConfigWrapperCommon.GetConfig().orderCoolDown);
    }

    public void OnClickOrderItem() => Hud.WhenCameraRests(TourOrder);

    /// <summary>The first tap shows the cart and then the guest; later ones only where to go next.</summary>
    private void TourOrder()
    {
        if (!hasOrder || !customerOrder.Exists())
            return;

        var holdsItem = DataWrapperItem.HasItem(orderId);
        if ((!clickedOnce || !holdsItem) && cartOrderObject.Exists())
            CameraController.Instance.AddObjectFocus(cartOrderObject);
        if (!clickedOnce || holdsItem)
            CameraController.Instance.AddObjectFocus(customerOrder);
        clickedOnce = true;
    }

    private void ShowOrder(bool isOpen)
    {
        orderButton.SetActive(isOpen);
        iconOrder.Node.SetActive(isOpen);
        iconAnimator.Enabled = isOpen;
    }

    private void HoldOrdersFor(float seconds)
    {
        hasOrder = true;
        this.DelayInvoke(AllowOrders, seconds);
    }

    // An order that was started in spite of the gate keeps it shut.
    private void AllowOrders() => hasOrder = orderId.Length > 0;

    private void StopRinging() => AudioManager.Instance.StopSfx(orderClip);
}
