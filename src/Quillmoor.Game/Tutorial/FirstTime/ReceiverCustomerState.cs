/*
 * Guides the player from the completion of questUnlock to the price of the next room. That
 * completion advances the machine; OnReceiverState then measures the shortfall, and Handle lowers
 * it with each check-in until it is used up. OnClaimCashState points at the desk's cash and polls
 * until enough is held, and FocusRoomState points at the room. The claim step reads the
 * cashRequiment that OnReceiverState stores, so that order must be kept.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>
/// After the second room, counts check-ins until the player can afford the third, leads to the desk's cash, and then
/// to room "rm_0_3". It gives way to any guide that opens meanwhile.
/// </summary>
public sealed class ReceiverCustomerState : Component, IMessageHandle
{
    public const string SavedForRoom = "rm_0_3";

    /// <summary>What one check-in is counted as, whatever it pays.</summary>
    public const int CashPerGuest = 10;

    public string questUnlock = "q_rm_0_2_1";
    public required StepMachine stateMachine;
    public int cashRequiment;
    /// <summary>
    /// An amount of cash, not a number of guests. With 45 due and 20 held it starts at 25;
    /// check-ins take it to 15, 5 and -5, so the third one advances the machine.
    /// </summary>
    public int countCustomer;

    private static int Held => DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, DataWrapperInfo.HotelCurrency);

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnCompleteQuest when message.Text() == questUnlock:
                stateMachine.Next();
                break;
            // Check-ins before the quest is done must not count: countCustomer is still 0 then,
            // and a single one would take it to -10 and advance the machine early.
            case KeshMessageType.OnReceiverCustomer when DataWrapperQuest.IsQuestCompleted(questUnlock):
                countCustomer -= CashPerGuest;
                if (countCustomer > 0)
                    break;
                ArrowTutorial.Existing?.Node.SetActive(false);
                stateMachine.Next();
                break;
            case KeshMessageType.OnOpenTutorial:
                Bus.Unsubscribe(this, KeshMessageType.OnOpenTutorial);
                ArrowTutorial.Existing?.Node.SetActive(false);
                Node.Destroy();
                break;
        }
    }

    public void OnReceiverState()
    {
        DrelmController.Existing?.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.Receive_customer);
        cashRequiment = MissingCash();
        countCustomer = cashRequiment - Held;
        // Covers a player who already holds enough and a room that asks for no cash, where 0 minus
        // the cash held is never above 0.
        if (countCustomer <= 0)
        {
            stateMachine.Next();
            return;
        }
        this.DelayInvoke(
            () =>
            {
                if (FirstTutorialController.DeskSpot(Node) is not { } desk)
                    return;
                ArrowTutorial.Existing?.Node.SetActive(false);
                DirectArrowPlayer.Existing?.Focus(desk);
                CameraController.Existing?.AddObjectFocus(desk);
                // Listening starts together with the pointers, one second into the step, so only a
                // guide that opens after that removes this one.
                Bus.Subscribe(this, KeshMessageType.OnOpenTutorial);
                ArrowTutorial.Existing?.Focus(desk.Position + new Vector2(1, 2));
            },
            1
        );
    }

    public void OnClaimCashState()
    {
        // Only more than the amount skips the pointers. With exactly the amount they still come
        // up, and WaitForCash advances a frame later because its loop tests for less.
        if (Held > cashRequiment)
        {
            stateMachine.Next();
            return;
        }
        if (Desk is not { } desk)
            return;
        var slot = desk.CashTransform;
        DirectArrowPlayer.Existing?.Focus(slot);
        if (ArrowTutorial.Existing is { } arrow)
        {
            arrow.Focus(slot.Position + Vector2.UnitY);
            arrow.Node.SetActive(true);
        }
        StartRoutine(WaitForCash());
    }

    public void FocusRoomState()
    {
        if (MapManager.Existing?.GetObjectByExactlyId(SavedForRoom) is not BaseBuilding { focusUnlock: { } point } room)
            return;
        DirectArrowPlayer.Existing?.Focus(point);
        CameraController.Existing?.AddObjectFocus(point);
        // The last step has nothing to wait for, so from here no message may advance the machine
        // or remove the guide.
        Bus.Unsubscribe(
            this,
            KeshMessageType.OnReceiverCustomer,
            KeshMessageType.OnOpenTutorial,
            KeshMessageType.OnCompleteQuest
        );
        if (ArrowTutorial.Existing is { } arrow)
        {
            // A price board places the arrow itself; without one the arrow hangs one unit above
            // the unlock point.
            if (room.progressBarUnlock is { } board)
                board.HangOverPrice(arrow);
            else
                arrow.Focus(point.Position + Vector2.UnitY);
            arrow.Node.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        if (DataWrapperQuest.IsQuestCompleted(questUnlock))
            Node.Destroy();
        else
            Bus.Subscribe(this, KeshMessageType.OnCompleteQuest, KeshMessageType.OnReceiverCustomer);
    }

    protected override void OnDestroy()
    {
        if (ManagerContainer.Existing is not null)
            Bus.Unsubscribe(this, KeshMessageType.OnReceiverCustomer, KeshMessageType.OnOpenTutorial);
    }

    private FrontDeskController? Desk => Node.Scene?.Root.FindInChildren<FrontDeskController>();

    /// <summary>The hotel's cash still to pay for the room; nothing when the room asks for none.</summary>
    private static int MissingCash()
    {
        // A room without configuration is treated as having no requirements, and a result without
        // the hotel's currency reads as 0.
        var missing = DataWrapperBuilding
            .GetBuilding(SavedForRoom)
            .GetCurrentUnlockProgress(ConfigWrapperBuilding.GetBuildingData(SavedForRoom)?.unlockRequirements ?? []);
        return missing.GetValueOrDefault(DataWrapperInfo.HotelCurrency);
    }

    private IEnumerator<Wait> WaitForCash()
    {
        yield return Wait.NextFrame;
        // Switched on again a frame later, so that a hide during the entering frame does not last.
        ArrowTutorial.Existing?.Node.SetActive(true);
        while (Held < cashRequiment)
            yield return Wait.NextFrame;
        stateMachine.Next();
    }
}
