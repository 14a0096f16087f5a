namespace Quillmoor.Playtest;

/// <summary>The guides: a new game's gate, the first walk to the desk, a dimmed button, a story dialog and the desk's pointer.</summary>
internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("tutorial-gate", ShowGate) { FirstScene = null },
            new("tutorial-first-walk", ShowFirstWalk) { FirstScene = null },
            new("tutorial-first-guest", ShowGuestToBed) { FirstScene = null },
            new("tutorial-first-clean", ShowRoomToClean) { FirstScene = null },
            new("tutorial-lifted-button", ShowLiftedButton) { FirstScene = null },
            new("tutorial-dialog", ShowDialog) { FirstScene = null },
            new("tutorial-desk-pointer", ShowDeskPointer) { FirstScene = null },
            new("tutorial-equipment-note", ShowEquipmentNote) { FirstScene = null },
            new("tutorial-first-pad-from-in-front", ShowPayingFromInFront) { FirstScene = null },
            new("tutorial-first-pad-board-over-feet", game => ShowBehindBoard(game, 0.25f)) { FirstScene = null },
            new("tutorial-first-pad-board-over-body", game => ShowBehindBoard(game, 1f)) { FirstScene = null },
        ];

    private static bool CanWalk =>
        PlayerController.Existing is { IsLockMovement: false }
        && CameraController.Instance.IsFocusPlayer()
        && PopupManager.Instance is { Displaying: false };

    /// <summary>A new game's first view: the gate with the street and the desk, before the first guest comes in.</summary>
    private static void ShowGate(GameDriver game)
    {
        game.WaitUntil(
            () => SceneTree.Find<FirstTutorialController>()?.stateMachine.CurrentState?.Name == "OnFirstRoomState",
            30
        );
        game.Wait(1.45);
    }

    /// <summary>
    /// The player stopped with the feet just in front of the first room's pad, which swells as it begins to take the cash.
    /// </summary>
    private static void ShowPayingFromInFront(GameDriver game)
    {
        game.After("q_tut_0");
        game.Wait(1);
        var (pad, toCorner) = game.OpenPad;
        PlayerController.Instance.rb.Position = pad.Node.Position - new Vector2(0, toCorner + 0.4f);
        game.Wait(0.9);
    }

    /// <summary>
    /// The player stopped behind the first room's pad, where its resting board covers <paramref name="covered"/> units of
    /// the figure from the feet up: over the feet its price stays whole, over the body it lets the player be seen.
    /// </summary>
    private static void ShowBehindBoard(GameDriver game, float covered)
    {
        game.After("q_tut_0");
        game.Wait(1);
        var (pad, _) = game.OpenPad;
        var face = pad.Node.FindInChildren<UnlockUI>()!.sign.WorldRect;
        PlayerController.Instance.rb.Position = new Vector2(face.Center.X, face.Max.Y - covered);
        game.Wait(1);
    }

    private static void ShowFirstWalk(GameDriver game)
    {
        game.WaitUntil(
            () => SceneTree.Find<FirstTutorialController>()?.stateMachine.CurrentState?.Name == "OnMoveState",
            30
        );
        game.Wait(1.5);
    }

    private static void ShowGuestToBed(GameDriver game)
    {
        game.WaitUntil(() => CanWalk, 30);
        var desk = game.PlayerDesk;
        PlayerController.Instance.rb.Position = desk.activePoint.Position;
        game.WaitUntil(
            () =>
                SceneTree.Find<FirstTutorialController>()?.stateMachine.CurrentState?.Name == "OnReceiverCustomerState",
            20
        );
        game.Wait(3);
    }

    /// <summary>The first guest gone, and the view back on the player, whose arrow points at the room to clean.</summary>
    private static void ShowRoomToClean(GameDriver game)
    {
        game.WaitUntil(() => CanWalk, 30);
        PlayerController.Instance.rb.Position = game.PlayerDesk.activePoint.Position;
        var room = (BedRoom)MapManager.Instance.GetObjectByExactlyId(FirstTutorialController.FirstRoom)!;
        var point = room.listFurniture[0].activePoint;
        game.WaitUntil(() => DirectArrowPlayer.Instance.focusTarget == point, 120);
        game.WaitUntil(() => CanWalk, 5);
        game.Wait(0.5);
    }

    private static void ShowLiftedButton(GameDriver game)
    {
        game.After("q_rm_0_3_2");
        var target = ConfigWrapperQuest.GetQuestData("q_cl_0_1_2")!.requirement;
        Bus.Send(KeshMessageType.OnUpgrade, target.id, target.Count);
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        game.WaitUntil(() => TutorialOverlay.Instance.IsLifting, 10);
        game.Wait(1.2);
    }

    private static void ShowDialog(GameDriver game)
    {
        game.After(Constants.ID.FIRST_QUEST);
        DialogManager.Instance.Show("dialog_surface_1");
        game.Wait(0.5);
        for (var line = 1; line < 3; line++)
        {
            DialogManager.Instance.OnClick();
            game.Wait(0.5);
        }
    }

    private static void ShowDeskPointer(GameDriver game)
    {
        game.After(Constants.ID.FIRST_QUEST);
        var desks = SceneTree.Find<FrontDeskController>()!;
        desks.resourceHideInMap.Value = desks.maxValueCurrency;
        var player = PlayerController.Instance;
        player.rb.Position += new Vector2(14, -4);
        CameraController.Instance.cameraBrain.Cut();
        game.Wait(2);
    }

    private static void ShowEquipmentNote(GameDriver game)
    {
        game.After(Constants.ID.FIRST_QUEST);
        Bus.Send(KeshMessageType.OnCompleteCraftTool, EquipmentTut.FirstWeapon);
        game.Wait(1);
    }
}
