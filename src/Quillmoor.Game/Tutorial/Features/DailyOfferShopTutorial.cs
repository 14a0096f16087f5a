/*
 * Guides the player from the shop button to the free daily offer, one step of stateMachine at a
 * time. Open waits for the camera, OnClickState lifts the shop button, OnClickIcon opens the daily
 * packages, and OnFreeState lifts the free button, whose tap OnClickFree passes on. A step that
 * can't find its button calls EndState instead.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>Leads to the shop's daily offers and has the player claim the free one.</summary>
public sealed class DailyOfferShopTutorial : FeatureTutorial
{
    public const string FreeButtonName = "FreeButtonMid";

    public Node? shopButton;
    public Node? freeButton;

    public DailyOfferShopTutorial()
        : base("q_rm_0_3_2") { }

    public void OnClickState()
    {
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Daily_offer);
        Popups?.lockCamera = true;
        if (shopButton is not { IsActive: true } button)
        {
            EndState();
            return;
        }
        Overlay?.Lift(button, OnClickIcon, ("text_tut_daily_offer", "The shop has a free gift for you every day."));
    }

    public void OnClickIcon()
    {
        stateMachine.Next();
        Overlay?.Drop();
        ShopPanelController.Instance.OnClickShowDailyPackages();
    }

    public void OnFreeState()
    {
        // Looked up by name only at this step, after OnClickIcon has asked the shop to show its
        // packages.
        freeButton = SceneTree.FindNode(FreeButtonName);
        if (freeButton?.Find<Button>() is null)
        {
            EndState();
            return;
        }
        Overlay?.Lift(freeButton, OnClickFree, ("text_tut_claim_free", "Tap to claim it."));
    }

    public void OnClickFree()
    {
        TutorialOverlay.Click(freeButton);
        stateMachine.Next();
        Overlay?.Drop();
        JoystickSuggest.Existing?.CanSuggest = true;
    }

    protected override IEnumerator<Wait> Open()
    {
        yield return Wait.Seconds(0.25f);
        // Joystick hints are off from here; OnClickFree turns them on again.
        JoystickSuggest.Existing?.CanSuggest = false;
        yield return Wait.Until(() => IsCameraOnPlayer(0.05f));
        stateMachine.Next();
    }
}
