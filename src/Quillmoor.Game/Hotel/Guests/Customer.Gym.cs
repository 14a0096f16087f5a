namespace Quillmoor.Game.Hotel;

// The visit to the gym or the tea room: the desk's queue, a towel on a bench, then the machine.
public partial class Customer
{
    private const float RunSeconds = 5;
    private const float TeaSeconds = 2;
    private const float TeaAfterSeconds = 3;

    /// <summary>The machine that the desk gave it, until it has used it.</summary>
    public Treadmill? treadmill;

    /// <summary>Its bench while it waits for a towel.</summary>
    private ChairGym? gymChair;

    /// <summary>Sends it to the gym's desk, or to the tea room's, whichever of them is open here.</summary>
    private State GoToGym()
    {
        if ((FindDesk("q_zn_2_gym", "h2_fd_gym") ?? FindDesk("q_zn_3_tearoom", "h3_fd_tea")) is not { } desk)
            return State.Delivering;
        customerState = State.GotoGym;
        currentSpeed = speed;
        return desk.GiveCustomer(this) ? customerState : State.Delivering;
    }

    private static FrontDeskGym? FindDesk(string quest, string deskId)
    {
        if (
            DataWrapperQuest.IsQuestCompletedInMap(quest)
            && MapManager.Instance.GetObjectByExactlyId(deskId) is FrontDeskGym desk
        )
            return desk;
        Log.Info($"không tìm thấy object {deskId}");
        return null;
    }

    /// <summary>Takes a bench at the towel stack and sits down on it.</summary>
    private void GetTowel()
    {
        if (isMoving)
            return;
        if (MapManager.Instance.GetObjectByExactlyId(Constants.ID.GetIdMetaByMap()) is not TowelStack stack)
            return;
        if (stack.AddCustomer(this) is not { } bench)
            return;
        gymChair = bench;
        currentSpeed = speed;
        Move(
            bench.customerMove.Position,
            () =>
            {
                EndMove();
                ChangePose(GetDirection(bench.direction));
                Node.Position = bench.customerSit.Position;
                animator.Animator.SetBool("Sit", true);
                customerState = State.Waitting;
            }
        );
    }

    /// <summary>With its towel, it gets up and goes to its machine.</summary>
    private void RunGym()
    {
        if (isMoving || treadmill is not { } machine)
            return;
        animator.Animator.SetBool("Sit", false);
        gymChair = null;
        currentSpeed = speed;
        Move(
            machine.customerPoint.Position,
            () =>
            {
                Node.Position = machine.customerPoint.Position;
                ChangePose(GetDirection(machine.direction));
                EndMove();
                StartRoutine(ActionInMeta());
                customerState = State.InRoom;
            }
        );
    }

    /// <summary>The run on the treadmill, or the cup of tea at the tea table.</summary>
    public IEnumerator<Wait> ActionInMeta()
    {
        if (treadmill is not { } machine)
            yield break;
        var animation = animator.Animator;
        switch (DataWrapperMap.CurrentMap.id)
        {
            case "Surface_2":
                animation.SetBool("RunGym", true);
                machine.OnCustomerUsing();
                yield return Wait.Seconds(RunSeconds);
                animation.SetBool("RunGym", false);
                break;
            case "Surface_3":
                machine.OnCustomerUsing();
                animation.SetBool("Sit", true);
                animation.SetBool("DrinkTea", true);
                yield return Wait.Seconds(TeaSeconds);
                orderSkeleton?.Node.SetActive(false);
                yield return Wait.Seconds(TeaAfterSeconds);
                animation.SetBool("DrinkTea", false);
                animation.SetBool("Sit", false);
                break;
            default:
                yield break;
        }
        machine.OnCustomerUsed();
        treadmill = null;
        customerState = State.Delivering;
    }
}
