/*
 * Turns order messages on the bus into the state of one switcher, whose states CartTemplate names
 * after the trolleys' items. It listens only while enabled, and each enabling starts from no
 * order.
 */
using System.Globalization;

namespace Quillmoor.Game.Hotel;

/// <summary>Shows which item a room guest is waiting for: one state per item, and "0" while there is no order.</summary>
public sealed class OrderControl : Component, IMessageHandle
{
    public const string NoOrder = "0";

    public required StateSwitcher stateMachine;

    protected override void OnEnable()
    {
        stateMachine.ChangeState(NoOrder);
        Bus.Subscribe(this, KeshMessageType.OnCustomerOrder, KeshMessageType.OnCustomerOrderDone);
    }

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnCustomerOrder, KeshMessageType.OnCustomerOrderDone);

    public void Handle(Message message)
    {
        // The first entry of the message's data is the state name, so "od_2" shows the arrow over
        // that item's trolley.
        if (message.type == KeshMessageType.OnCustomerOrder)
            stateMachine.ChangeState(
                Convert.ToString(message.data?.FirstOrDefault(), CultureInfo.InvariantCulture) ?? NoOrder
            );
        else if (message.type == KeshMessageType.OnCustomerOrderDone)
            stateMachine.ChangeState(0);
    }
}
