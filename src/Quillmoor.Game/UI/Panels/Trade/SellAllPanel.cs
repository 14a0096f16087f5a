namespace Quillmoor.Game.UI;

/// <summary>Asks before everything is sold, with a tick that stops the question for good.</summary>
public sealed class SellAllPanel : Component
{
    public const string DoNotShowKey = "do_not_show_sell_all";

    private const float TickPauseSeconds = 0.15f;
    private const float CloseSeconds = 0.25f;

    public required Animator popupAnimator;

    /// <summary>The tick, shown while the question is switched off.</summary>
    public required Node doNotShowCheck;

    public Action? onConfirm;
    public bool noSpamming;

    protected override void OnEnable()
    {
        popupAnimator.Play(KitMotion.Appear);
        noSpamming = false;
        doNotShowCheck.SetActive(Prefs.GetInt(DoNotShowKey) == 1);
    }

    /// <summary>A second tap within a moment is ignored, so that one tap changes the choice once.</summary>
    public void OnClickDoNotShow()
    {
        if (noSpamming)
            return;
        noSpamming = true;
        var ticked = !doNotShowCheck.ActiveSelf;
        Prefs.SetInt(DoNotShowKey, ticked ? 1 : 0);
        doNotShowCheck.SetActive(ticked);
        this.DelayInvoke(() => noSpamming = false, TickPauseSeconds, followTimeScale: false);
    }

    public void OnClickClose() => Leave();

    public void OnConfirm()
    {
        Leave();
        onConfirm?.Invoke();
    }

    private void Leave()
    {
        popupAnimator.Play(KitMotion.Disappear);
        this.DelayInvoke(() => Node.SetActive(false), CloseSeconds, followTimeScale: false);
    }
}

/// <summary>Opens the market's panel.</summary>
public sealed class TradeButton : PanelButton
{
    protected override void Open() => TradePanelController.Instance.Show();
}
