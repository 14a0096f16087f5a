namespace Quillmoor.Game.UI;

/// <summary>
/// The settings: music, sound and vibration, the language, the account, and the ways to the store, the support mail and
/// the privacy page. Each opening is a fresh copy, queued at the popup host and destroyed when it closes.
/// </summary>
public sealed class SettingPanelController : Component, IMessageHandle
{
    public required Animator popupAnimator;
    public required Label languageCodeTxt;
    public required Template<LanguagePanelUI> languagePanelTemplate;
    public required Template<RateusPanelUI> rateUsTemplate;
    public required Template<LoginPanelController> loginPanelTemplate;
    public required Template<LogOutPannelController> logoutPanelTemplate;
    public required Node loginBtn;
    public required Node logOutBtn;

    /// <summary>The copy that the last <see cref="Spawn"/> made.</summary>
    public static SettingPanelController? ins
    {
        get => App.Local<Slot>().Copy.OrNull();
        private set => App.Local<Slot>().Copy = value;
    }

    public static Template<SettingPanelController> Template { get; } = new(SettingsLayout.Build);

    public static void Spawn()
    {
        var host = PopupManager.Instance;
        var copy = Template.Build();
        copy.Node.SetActive(false);
        host.Node.AddChild(copy.Node);
        ins = copy;
        host.AddPopupToQueue(copy.Node);
    }

    /// <summary>The store page of the game.</summary>
    public static void GoToStore() => HostDevice.OpenLink(RateusPanelUI.StoreLink);

    protected override void OnStart() => ShowLanguage();

    protected override void OnEnable()
    {
        Bus.Subscribe(this, KeshMessageType.OnChangeLanguage);
        var signedIn = AccountTransactionController.Existing?.IsLoggedIn ?? false;
        loginBtn.SetActive(!signedIn);
        logOutBtn.SetActive(signedIn);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnChangeLanguage);

    public void Handle(Message message) => ShowLanguage();

    public void OnChooseLanguage() => languagePanelTemplate.Spawn(Node);

    public void OnClickSupport() => HostDevice.OpenLink(SupportMail.Link());

    public void OnClickRateUs() => rateUsTemplate.Spawn(Node).ShowAnyway();

    public void OnClickNewVersion()
    {
        GoToStore();
        Say("text_store_opened", "The store page opens in your browser.");
    }

    public void OnClickPrivacyPolicy() => HostDevice.OpenLink(GameSettings.Text("game.privacyPolicy"));

    public void OnClickSaveProgress() => loginPanelTemplate.Spawn(Node).Node.OpenPopup();

    public void OnClickLogOut() => logoutPanelTemplate.Spawn(Node).Node.OpenPopup();

    /// <summary>Copies the device's id, which the support asks for.</summary>
    public void OnClickVersion()
    {
        HostDevice.CopyToClipboard(DeviceInfo.Current.UniqueId);
        Say("text_id_copied", "Your id is copied: paste it into your mail to us.");
    }

    public void OnClickClose()
    {
        this.ClosePopup(Node.Destroy);
    }

    // A link or the clipboard changes nothing on the screen, so the press is answered in words.
    private static void Say(string key, string english) =>
        NotifyTextController.Existing?.ShowNotify(Localization.Get(key, english));

    private void ShowLanguage() => languageCodeTxt.Text = LanguagePanelUI.GetLanguageCode(Localization.Language.Name);

    private sealed class Slot
    {
        public SettingPanelController? Copy { get; set; }
    }
}
