namespace Quillmoor.Game.Hotel;

// The visit to the bar: its queue, a stool, and the drink once a server has worked the stool.
public partial class Customer
{
    private const float DrinkSeconds = 2;
    private const float DrinkAfterSeconds = 3;
    private const string DrinkIcon = "od_3";

    /// <summary>Joins the bar's queue, if this hotel's bar is open and its queue has room.</summary>
    private State GoToBar()
    {
        var bar = BarRoom
            .Ids.Select(MapManager.Instance.GetObjectByExactlyId)
            .OfType<BarRoom>()
            .FirstOrDefault(one => one.Exists());
        var isOpen =
            DataWrapperQuest.IsQuestCompleted("q_h2_bar_0_1_1")
            || DataWrapperQuest.IsQuestCompletedInMap("q_h3_bar_0_1_1");
        if (!isOpen || bar is null || !bar.CanGoto())
        {
            Log.Info($"không tìm thấy object {BarRoom.Ids[0]}");
            return State.Delivering;
        }

        bar.AddToQueueWaitting(this);
        customerState = State.WaittingBar;
        currentSpeed = speed;
        Move(
            bar.GetPositionWait(),
            () =>
            {
                EndMove();
                Node.Position = bar.GetPositionWait(this);
                ChangePose(GetDirection(bar.directionWait));
                StartRoutine(WaitForStool(bar));
            }
        );
        return customerState;
    }

    // Asks every frame, as long as it takes, for a stool.
    private IEnumerator<Wait> WaitForStool(BarRoom bar)
    {
        yield return Wait.NextFrame;
        while (!bar.GiveCustomer(this))
            yield return Wait.NextFrame;
        bar.RemoveToQueueWaitting(this);
    }

    /// <summary>The drink at the stool, after which the guest gets up, frees the stool and goes.</summary>
    public IEnumerator<Wait> OnBar(ChairBar chair)
    {
        var animation = animator.Animator;
        ShowHeld(DrinkIcon);
        animation.SetBool("Drink", true);
        yield return Wait.Seconds(DrinkSeconds);
        ShowHeld(null);
        yield return Wait.Seconds(DrinkAfterSeconds);
        animation.SetBool("Drink", false);
        chair.canUser = true;
        animation.SetBool("Sit", false);
        Node.Position = chair.targetMovePoint.Position;
        customerState = State.Delivering;
    }
}
