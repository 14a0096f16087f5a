namespace Quillmoor.Game.Tutorial;

/// <summary>Once the first zone is open, leads to the hotel fund through the level icon and has its free reward claimed.</summary>
public sealed class HotelFundTutorial : FeatureTutorial
{
    public Node? levelButton;
    public Node? freeButton;

    public HotelFundTutorial()
        : base("q_zn_1") { }

    public void OnClickLevelState()
    {
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Hotel_fund);
        if (levelButton is not { IsActive: true } button)
        {
            Finish();
            return;
        }
        Overlay?.Lift(
            button,
            OnClickLevelIcon,
            ("text_tut_hotel_fund", "The hotel fund pays you as your hotel grows. Tap to open it.")
        );
        Popups?.lockCamera = true;
    }

    public void OnClickLevelIcon()
    {
        stateMachine.Next();
        Overlay?.Drop();
        HotelFundPanelController.Instance.ShowTab();
    }

    public void OnFreeState()
    {
        freeButton = SceneTree.FindNode(HotelFundElement.TutorialCellName);
        if (freeButton?.Find<Button>() is null)
        {
            LetGo();
            return;
        }
        Overlay?.Lift(freeButton, OnClickFree, ("text_tut_claim_free", "Tap to claim it."));
    }

    /// <summary>The camera lock stays until the fund closes.</summary>
    public void OnClickFree()
    {
        TutorialOverlay.Click(freeButton);
        Overlay?.Drop();
        Finish();
    }

    /// <summary>Ends without a free reward to show. The lock goes with the guide unless the fund holds it.</summary>
    private void LetGo()
    {
        if (HotelFundPanelController.Existing is not { Node.IsActive: true })
            Popups?.lockCamera = false;
        Finish();
    }

    protected override IEnumerator<Wait> Open()
    {
        // The first VIP guest, who comes with the same quest, the zone's own camera visit and any level-up go first.
        yield return Wait.Seconds(1);
        do
        {
            yield return Wait.Until(() => IsCameraOnPlayer() && !IsPopupDisplayed);
            // What waited for the same free view takes it first.
            yield return Wait.Seconds(0.5f);
        } while (!IsCameraOnPlayer() || IsPopupDisplayed);
        stateMachine.Next();
    }
}
