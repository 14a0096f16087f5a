namespace Quillmoor.Game.UI;

/// <summary>Asks the player to rate the game: on its own once after chosen quests, and from the settings whenever asked.</summary>
public sealed class RateusPanelUI : BasePopup<RateusPanelUI>
{
    public const string RatingKey = "rating";

    public string storeUrl = "";

    public static string StoreLink => $"market://details?id={GameSettings.Text("game.packageId")}";

    protected override void OnStart() => storeUrl = StoreLink;

    /// <summary>Only for a player who has not yet chosen to rate.</summary>
    public void Show()
    {
        if (Prefs.GetInt(RatingKey) == 0)
            ShowAnyway();
    }

    public void ShowAnyway() => this.OpenPopup();

    public void OnClickThatGreat()
    {
        Prefs.SetInt(RatingKey, 1);
        HostDevice.OpenLink(storeUrl.Length > 0 ? storeUrl : StoreLink);
        OnClickClose();
    }

    /// <summary>Asks for a mail instead; the panel stays.</summary>
    public void OnClickNotGood() => HostDevice.OpenLink(SupportMail.Link());

    public override void OnClickClose() => this.ClosePopup();
}
