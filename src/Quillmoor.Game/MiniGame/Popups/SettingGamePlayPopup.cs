namespace Quillmoor.Game.MiniGame;

/// <summary>The settings during play, with the way to give up the level.</summary>
public sealed class SettingGamePlayPopup : SettingsBase
{
    public Label? txtPrice;
    public required Node tfIconNormal;
    public required Node tfIconImmortal;

    public int Level => dataManager?.Level ?? 1;

    public int TimeImmortalLife => dataManager?.TimeImmortalLife ?? 0;

    protected override void OnEnable() => uiController?.OnRegisterUpdate(OnUpdateInfoGiveUp);

    protected override void OnDisable()
    {
        base.OnDisable();
        uiController?.OnUnRegisterUpdate(OnUpdateInfoGiveUp);
    }

    public override void OnSetup()
    {
        OnUpdateInfoGiveUp();
        base.OnSetup();
    }

    /// <summary>Whether giving up costs a life: never while lives are unlimited.</summary>
    public void OnUpdateInfoGiveUp()
    {
        var immortal = TimeImmortalLife > 0;
        if (tfIconImmortal.ActiveSelf != immortal)
            tfIconImmortal.SetActive(immortal);
        if (tfIconNormal.ActiveSelf == immortal)
            tfIconNormal.SetActive(!immortal);
    }

    public void OnQuit() => uiController?.OnQuestionAreYouSure(() => { }, false);
}
