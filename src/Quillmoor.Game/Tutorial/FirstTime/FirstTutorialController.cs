/*
 * Leads a new game from the entrance to its first completed quest, through step handlers entered
 * by a StepMachine and bus messages received by Handle. The entrance steps advance on timers; the
 * check-in, the guest's departure and the clean room arrive as messages, and Handle swaps its
 * subscription from one to the next as each comes in. The steps share the tutorial camera, the
 * player's movement lock and the popup host, which one step takes and a later one gives back.
 * OnWake removes the node when the first quest no longer heads the main quest list.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>
/// A new game's first minutes: the entrance and a guest, a walk to the desk, the check-in, the guest's night, the
/// cleaning of the first room, and the quest "q_tut_0" completed. Its steps enter by themselves when the scene starts.
/// </summary>
public sealed class FirstTutorialController : Component, IMessageHandle
{
    public const string FirstRoom = "rm_0_1";
    public const string NextRoom = "rm_0_2";
    private const int TutorialPriority = 100;
    /// <summary>
    /// Long enough to mean "until something ends it": the desk caption goes when Handle hides it at
    /// check-in, and a camera focus goes with the next focus or ResetCam.
    /// </summary>
    private const float HoldSeconds = 1000;
    private const float GateSize = 14;
    private const float DeskArrowHeight = 1.8f;
    private const float CaptionSeconds = 4;

    /// <summary>
    /// Takes the view while its priority is TutorialPriority and gives it up at 0; in between, the
    /// steps only change what it follows.
    /// </summary>
    public required VirtualCamera tutorialCamera;
    public JoystickSuggest? joystickSuggest;
    public required StepMachine stateMachine;
    public required Node gateWay;
    public Node? joyStick;
    public Node? customer;

    /// <summary>
    /// The host that OnFirstRoomState switched off, kept so that ShowPopupHost wakes that same one.
    /// It stays null, with nothing to wake, when the entrance was not staged.
    /// </summary>
    private PopupManager? popupHost;

    private static CameraController? Cameras => CameraController.Existing;

    private static PlayerController? Player => PlayerController.Existing;

    /// <summary>Whether the hotel's first guest's stay is still to be played, which this tutorial leads with the HUD away.</summary>
    public static bool IsFirstStayAhead => DataWrapperQuest.MainQuest.FirstOrDefault()?.Id == Constants.ID.FIRST_QUEST;

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnReceiverCustomer:
                Notify.Existing?.Hide(Notify.Position.Center);
                Player?.LockMovement();
                ArrowTutorial.Existing?.Node.SetActive(false);
                // Dropped before the step advances, so that a second guest's check-in cannot push
                // the machine on again.
                Bus.Unsubscribe(this, KeshMessageType.OnReceiverCustomer);
                Bus.Subscribe(this, KeshMessageType.OnCustomerLeave);
                LogFtue(DrelmController.DrelmFunnelFTUE.receive_customer);
                stateMachine.Next();
                break;
            case KeshMessageType.OnCustomerLeave:
                LogFtue(DrelmController.DrelmFunnelFTUE.go_sleep_done);
                stateMachine.Next();
                Bus.Unsubscribe(this, KeshMessageType.OnCustomerLeave);
                Bus.Subscribe(this, KeshMessageType.OnCleanRoomDone);
                break;
            case KeshMessageType.OnCleanRoomDone:
                OnFirstRoomClean();
                break;
            // The quest is matched by its id because this subscription lasts until OnDestroy, and
            // later quests complete on the same message.
            case KeshMessageType.OnCompleteQuest when message.Text() == Constants.ID.FIRST_QUEST:
                DrelmController.Existing?.LogLevelHotelStart();
                Say(("text_tut_first_done", "Well done! Build a second room for more guests."), CaptionSeconds);
                if (MapManager.Existing?.GetObjectByExactlyId(NextRoom) is BaseBuilding { focusUnlock: { } unlock })
                    DirectArrowPlayer.Existing?.Focus(unlock);
                break;
        }
    }

    public void OnWellcomeState()
    {
        customer = Row?.SpawnCustomer()?.Node;
        Player?.LockMovement();
        // Without a player or a camera there is no focus whose callback could continue the step,
        // so it advances at once.
        if (Player is not { } player || Cameras is not { } cameras)
        {
            stateMachine.Next();
            return;
        }
        cameras.Focus(
            player.Node,
            HoldSeconds,
            Constants.CameraSize.DEFAULT,
            () =>
                this.DelayInvoke(
                    () =>
                    {
                        ShowPopupHost();
                        PopupManager.Existing?.HideUI();
                        stateMachine.Next();
                    },
                    2.5f
                )
        );
    }

    public void OnLetStartState() { }

    public void OnClickLetStart(Node button) { }

    public void OnFirstRoomState()
    {
        if (IsFirstStayAhead)
        {
            // Nothing may queue over the entrance; the host comes back before the player walks. The HUD, which would
            // open popups that wait for the host, goes away with it and stays away for the stay.
            popupHost = PopupManager.Existing;
            popupHost?.HideUI();
            popupHost?.Node.SetActive(false);
            Player?.LockMovement();
            (tutorialCamera.Priority, tutorialCamera.Follow, tutorialCamera.Size) = (
                TutorialPriority,
                gateWay,
                GateSize
            );
        }
        // Stands outside the condition, so the step ends after 1.5 seconds whether or not the
        // entrance was staged.
        this.DelayInvoke(() => stateMachine.Next(), 1.5f);
    }

    /// <summary>
    /// Brings in the guest and turns the tutorial camera to them. The turn comes after 0.1 seconds
    /// and the next step 2.5 seconds later, so the step lasts about 2.6 seconds.
    /// </summary>
    public void OnFirstCustomerState()
    {
        if (!IsFirstStayAhead || Row is not { } row)
            return;
        customer = row.SpawnCustomer()?.Node;
        this.DelayInvoke(
            () =>
            {
                (tutorialCamera.Priority, tutorialCamera.Follow) = (TutorialPriority, customer);
                this.DelayInvoke(() => stateMachine.Next(), 2.5f);
            },
            0.1f
        );
    }

    public void OnMoveState()
    {
        LogFtue(DrelmController.DrelmFunnelFTUE.first_move);
        // Has to come before the caption below, because Say drops its line while the host is
        // inactive.
        ShowPopupHost();
        tutorialCamera.Follow = Player?.Node;
        Player?.UnlockMovement();
        if (!IsFirstStayAhead)
            return;
        joystickSuggest?.Timer = 99;
        if (DeskSpot(Node) is not { } desk)
            return;
        DirectArrowPlayer.Existing?.Focus(desk);
        if (ArrowTutorial.Existing is { } arrow)
        {
            arrow.Focus(desk.Position + new Vector2(0, DeskArrowHeight));
            arrow.Node.SetActive(true);
        }
        Say(("text_tut_desk", "Check the guest in at the desk"), HoldSeconds);
    }

    public void OnReceiverCustomerState()
    {
        DirectArrowPlayer.Existing?.StopTarget();
        LogFtue(DrelmController.DrelmFunnelFTUE.receive_customer_done);
        tutorialCamera.Priority = TutorialPriority;
        // The guest was spawned in an earlier step and may be gone by now, so the reference is
        // checked before the camera is sent to it.
        if (customer.Exists())
            Cameras?.Focus(customer, HoldSeconds, Constants.CameraSize.DEFAULT);
        LogFtue(DrelmController.DrelmFunnelFTUE.go_sleep);
        Say(("text_tut_to_bed", "Checked in! Your guest is off to bed."), CaptionSeconds);
    }

    public void OnCleanState()
    {
        LogFtue(DrelmController.DrelmFunnelFTUE.clean_state_start);
        LogFtue(DrelmController.DrelmFunnelFTUE.clean_1_start);
        Say(("text_tut_clean", "Your guest is leaving. Stand by each messy piece to clean it!"), CaptionSeconds);
        if (MapManager.Existing?.GetObjectByExactlyId(FirstRoom) is not BedRoom { listFurniture: [var first, ..] })
            return;
        var point = first.activePoint;
        Cameras?.Focus(point, HoldSeconds, Constants.CameraSize.ROOM);
        DirectArrowPlayer.Existing?.Focus(point);
        // The view goes back in two stages. After 1 second the tutorial camera follows the player
        // again; at 1.5 seconds it gives up its priority, the focus is reset and the player may
        // move. Following first means that the camera is already heading for the player when it
        // yields, and the lock taken at check-in holds until then.
        this.DelayInvoke(
            () =>
            {
                tutorialCamera.Follow = Player?.Node;
                this.DelayInvoke(
                    () =>
                    {
                        tutorialCamera.Priority = 0;
                        Cameras?.ResetCam();
                        Player?.UnlockMovement();
                    },
                    0.5f
                );
            },
            1
        );
    }

    protected override void OnWake()
    {
        if (!IsFirstStayAhead)
        {
            // Cleared along with the node's removal, so that the machine has no first step left to
            // enter.
            stateMachine.DefaultState = null;
            Node.Destroy();
            return;
        }
        Player?.LockMovement();
        DrelmController.Existing?.LogTutorialFunnel(DrelmController.DrelmFunnelTUTORIAL.First_game);
        Bus.Subscribe(this, KeshMessageType.OnReceiverCustomer);
    }

    protected override void OnDestroy()
    {
        if (ManagerContainer.Existing is null)
            return;
        // Names all four types because the node can be destroyed at any stage of the chain,
        // whichever message it is waiting for then.
        Bus.Unsubscribe(
            this,
            KeshMessageType.OnCustomerLeave,
            KeshMessageType.OnCompleteQuest,
            KeshMessageType.OnReceiverCustomer,
            KeshMessageType.OnCleanRoomDone
        );
    }

    /// <summary>
    /// Searched for again on each use and null without a scene or a row, so callers must allow for
    /// null.
    /// </summary>
    private RowCustomerController? Row => Node.Scene?.Root.FindInChildren<RowCustomerController>();

    /// <summary>The spot at which the player checks guests in, or the desks' till when the player has no desk.</summary>
    public static Node? DeskSpot(Node inScene)
    {
        var desks = inScene.Scene?.Root.FindInChildren<FrontDeskController>();
        var own = desks?.forPlayerObject?.Find<FrontDesk>();
        // The player's own desk counts only while its node is active; a missing or inactive one
        // falls back to the controller's node. Without a controller the result is null, which
        // callers have to handle.
        return own is { Node.IsActive: true } ? own.groupActive : desks?.Node;
    }

    /// <summary>A line in the middle of the screen for what the player should do now.</summary>
    private static void Say(Words words, float seconds)
    {
        // A line is dropped, not kept for later, when the host is absent or inactive. The key may
        // be taken as present because each caller passes a literal one.
        if (PopupManager.Existing is { Node.IsActive: true })
            Notify.Instance.Show(Localization.Get(words.Key!, words.Text), Notify.Position.Center, seconds);
    }

    private static void LogFtue(DrelmController.DrelmFunnelFTUE step) => DrelmController.Existing?.LogFtueFunnel(step);

    private void ShowPopupHost()
    {
        if (popupHost.Exists())
            popupHost.Node.SetActive(true);
    }

    private void OnFirstRoomClean()
    {
        PopupManager.Existing?.ShowUI();
        Bus.Unsubscribe(this, KeshMessageType.OnCleanRoomDone);
        // Subscribed before the trigger is sent, since the completion that it sets off could
        // otherwise pass unheard, and with it the closing caption and the pointer to the next
        // room.
        Bus.Subscribe(this, KeshMessageType.OnCompleteQuest);
        TutorialSteps.ReachFirstQuest();
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        Row?.SpawnCustomer();
        // Switched off, not destroyed: OnDestroy would drop the subscription to OnCompleteQuest
        // made above.
        Node.SetActive(false);
    }
}
