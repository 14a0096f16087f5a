namespace Quillmoor.Game.UI;

/// <summary>Asks the player to rate the game: on its own once after chosen quests, and from the settings whenever asked.</summary>
public sealed class RateusPanelUI : BasePopup<RateusPanelUI>
{
    public const string RatingKey = "rating";

    public const int StarCount = 5;

    public const float StarSide = 110;

    /// <summary>From this many stars on, a rating goes to the store; fewer ask what to change.</summary>
    public const int StoreStars = 4;

    public string storeUrl = "";

    /// <summary>The row of stars, which light up to the one tapped.</summary>
    public Image[] stars = [];

    public static string StoreLink => $"market://details?id={GameSettings.Text("game.packageId")}";

    protected override void OnStart() => storeUrl = StoreLink;

    /// <summary>Only for a player who has not yet chosen to rate.</summary>
    public void Show()
    {
        if (Prefs.GetInt(RatingKey) == 0)
            ShowAnyway();
    }

    public void ShowAnyway()
    {
        LightStars(0);
        this.OpenPopup();
    }

    public void OnClickThatGreat()
    {
        Prefs.SetInt(RatingKey, 1);
        HostDevice.OpenLink(storeUrl.Length > 0 ? storeUrl : StoreLink);
        NotifyTextController.Existing?.ShowNotify(Localization.Get("text_rate_thanks", "Thank you for your stars!"));
        OnClickClose();
    }

    /// <summary>Asks for a mail instead; the panel stays.</summary>
    public void OnClickNotGood()
    {
        HostDevice.OpenLink(SupportMail.Link());
        NotifyTextController.Existing?.ShowNotify(
            Localization.Get("text_rate_mail", "A mail to us opens: tell us what to make better.")
        );
    }

    /// <summary>Lights the stars up to the one tapped; many stars rate in the store, few ask what to change.</summary>
    public void OnClickStar(int count)
    {
        LightStars(count);
        if (count >= StoreStars)
            OnClickThatGreat();
        else
            OnClickNotGood();
    }

    public int LitStars { get; private set; }

    private void LightStars(int count)
    {
        LitStars = Math.Clamp(count, 0, stars.Length);
        for (var i = 0; i < stars.Length; i++)
            stars[i].Sprite = Icons.Get(i < LitStars ? "star_full" : "star_empty", StarSide);
    }

    public override void OnClickClose() => this.ClosePopup();
}
