/*
 * Picks a WC room, queues the guest there, claims a toilet, uses it and then passes the guest on
 * to its next service. FindWcRoom starts the visit from Deliver, and from then on the guest's own
 * loop calls the step that matches customerState: GoToWcQueue, WaitForToilet if nothing was free
 * on arrival, then GoToToilet. The GotoToilet routine ends the visit through NextAction. The steps
 * share target, positionTarget and toilet, and target must hold the WC room until a toilet is
 * claimed.
 */
namespace Quillmoor.Game.Hotel;

// The visit to a WC room of the bedroom's zone, on the way out.
public partial class Customer
{
    private const float ChatSeconds = 15;
    private const float DoorNear = 0.9f;
    private const float DoorFar = 1;
    private const int ChatTexts = 4;

    private WCRoom? Washroom => target as WCRoom;

    /// <summary>Joins the queue of the nearest WC room of the bedroom's zone that takes guests.</summary>
    private bool FindWcRoom()
    {
        // Cleared even when the search fails, so a guest tries once and its next Deliver step goes
        // on to the way out.
        canGotoToilet = false;
        var zones = ZoneManager.Instance;
        // The zone comes from the bedroom still held in target, so it must be read before target
        // is overwritten below.
        var zone = target is null ? "" : zones.GetZone(target.Node.Position);
        var room = MapManager
            .Instance.GetObjectsById(WCRoom.RegistryKey)
            .OfType<WCRoom>()
            .Where(wc =>
                wc.Exists()
                && wc.Node.IsActive
                && wc.IsActive
                && wc.Level > 0
                && zones.GetZone(wc.Node.Position) == zone
                && wc.CanGoto()
            )
            .OrderBy(wc => Vector2.Distance(wc.Node.Position, Node.Position))
            .FirstOrDefault();
        target = room;
        if (room is null)
            return false;
        room.AddToQueueWaitting(this);
        positionTarget = room.GetPositionWait();
        return true;
    }

    private void GoToWcQueue()
    {
        // The loop calls this about every 0.05 seconds, so a walk under way must not be started
        // again.
        if (isMoving || Washroom is not { } room)
            return;
        if (DataWrapperMap.CurrentMap.id.Contains(Constants.ID.FIRST_MAP, StringComparison.Ordinal))
            animator.Animator.SetBool("NeedWc", true);
        currentSpeed = speed;
        Move(
            positionTarget,
            () =>
            {
                Node.Position = positionTarget;
                ChangePose(GetDirection(room.direction));
                EndMove();
                // TakeToilet sets the next state itself on success, so only a failure leaves the
                // guest waiting.
                if (!TakeToilet(room))
                    customerState = State.WaittingWC;
            }
        );
    }

    private void WaitForToilet()
    {
        if (Washroom is not { } room)
            return;
        var isFirst = room.CheckIsFirst(this);
        if (isFirst && TakeToilet(room))
            return;
        if (isFirst && room.IsNeedFillAll() && !loopJobBoxChat)
            StartRoutine(IELoopJobChatBox());
    }

    private bool TakeToilet(WCRoom room)
    {
        toilet = room.GetToiletCanUse(this);
        if (toilet is null)
            return false;
        // Claimed before the walk begins and held until GotoToilet or Flee gives it back.
        toilet.CanUse = false;
        customerState = State.GotoToilet;
        room.RemoveToQueueWaitting(this);
        return true;
    }

    private void GoToToilet()
    {
        if (toilet is not { activePoint: { } seat } used)
            return;
        if (used.doorAnimation is { } door)
        {
            // Checked ahead of the isMoving test because it has to run during the walk. At 0.95
            // from the door OnCustomerIn is called, at 0.85 or exactly 1 it is not.
            var distance = Vector2.Distance(door.Position, Node.Position);
            if (distance is > DoorNear and < DoorFar)
                used.OnCustomerIn();
        }
        if (isMoving)
            return;
        currentSpeed = speed;
        Move(
            seat.Position,
            () =>
            {
                Node.Position = seat.Position;
                ChangePose(GetDirection(used.direction));
                EndMove();
                StartRoutine(GotoToilet());
                // None has no step in the loop and Handle ignores a fire in it, so the routine
                // alone decides when the guest moves on.
                customerState = State.None;
            }
        );
    }

    /// <summary>The time on the toilet. It lets go of the toilet at the end, so that a later fire frees nothing twice.</summary>
    public IEnumerator<Wait> GotoToilet()
    {
        var animation = animator.Animator;
        animation.SetBool("NeedWc", false);
        var used = toilet;
        if (used?.runAnim == true)
            animation.SetBool("Sit", true);
        yield return Wait.Seconds(Common.wcTime);

        if (used is not null)
        {
            used.CanUse = true;
            used.OnUserDone();
            if (used.runAnim)
                animation.SetBool("Sit", false);
        }
        toilet = null;
        NextAction();
    }

    /// <summary>A guest at the head of a queue whose toilets have all run out complains now and then while it is seen.</summary>
    private IEnumerator<Wait> IELoopJobChatBox()
    {
        // Set before the first wait, so the following WaitForToilet steps don't start a second
        // routine.
        loopJobBoxChat = true;
        var counter = 0f;
        var shown = false;
        yield return Wait.NextFrame;
        while (!CameraController.IsRendered(Node.Position, 0))
            yield return Wait.NextFrame;

        // Starting at the limit makes the first pass exceed 15 and show a text at once. Later
        // passes flip shown after another 15 seconds.
        counter = ChatSeconds;
        while (customerState == State.WaittingWC)
        {
            counter += Time.Delta;
            if (counter > ChatSeconds)
            {
                counter = 0;
                shown = !shown;
                var text = GameUtils.GetTranslateText(
                    $"text_noti_out_of_{Rng.Range(1, ChatTexts + 1)}",
                    "Refill please"
                );
                Thought.Show(
                    text,
                    () =>
                    {
                        if (customerState == State.WaittingWC && CameraController.IsRendered(Node.Position, 0))
                            return false;
                        counter = 0;
                        return true;
                    }
                );
                Thought.Node.SetActive(shown);
            }
            yield return Wait.NextFrame;
        }
    }
}
