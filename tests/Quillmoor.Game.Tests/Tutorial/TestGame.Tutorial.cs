namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Whether the player could walk now: not locked, and the view resting on them.</summary>
    public bool CanWalk =>
        PlayerController.Existing is { IsLockMovement: false }
        && CameraController.Instance.IsFocusPlayer()
        && PopupManager.Instance is { Displaying: false }
        && TutorialOverlay.Existing?.IsLifting != true;

    /// <summary>Whether the HUD takes a tap: its settings button, which every hotel shows from the start.</summary>
    public bool HudAnswers =>
        SceneTree
            .Find<TopRegionController>()!
            .Node.Scene!.Root.SelfAndDescendants()
            .First(node => node.Name == "settings")
            .Get<Button>()
            .IsClickable;

    /// <summary>Reports the build, upgrade or opened zone that a quest asks for, and the presentation's end that completes it.</summary>
    public void Reach(string questId)
    {
        var target = ConfigWrapperQuest.GetQuestData(questId)!.requirement;
        if (target.id.StartsWith("Surface_", StringComparison.Ordinal))
            Bus.Send(KeshMessageType.OnUnlockZone, target.id);
        else
            Bus.Send(KeshMessageType.OnUpgrade, target.id, target.Count);
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        Assert.True(DataWrapperQuest.IsQuestCompleted(questId), $"{questId} is not completed.");
    }

    /// <summary>Waits for the story dialog that the first stay brings, and reads it through to its Continue.</summary>
    public void ReadStory()
    {
        var dialog = DialogManager.Instance;
        WaitUntil(() => dialog.IsShowing, 20);
        while (!dialog.btnContinue.IsActive)
            dialog.OnClick();
        Tap(dialog.btnContinue.Get<Button>());
        WaitUntil(() => !dialog.IsShowing && CanWalk, 20);
    }

    /// <summary>Goes through the first guest's stay as a player: to the desk, waiting for the night, cleaning the room.</summary>
    public void PlayFirstStay()
    {
        WaitUntil(() => CanWalk, 20);
        Player.WalkTo(this.PlayerDesk.activePoint.Position);
        var guest = this.Guests[0];
        WaitUntil(() => !guest.Exists() && CanWalk, 90);
        foreach (var piece in Room(FirstTutorialController.FirstRoom).listFurniture.Where(piece => piece.Node.IsActive))
            Clean(piece);
    }
}
