/*
 * Builds the node trees of the settings panel and of the four panels it opens. Each public builder
 * makes a frame and a card, fills the card, adds the controller component to the frame's node and
 * points the buttons at that controller's methods. Build hands the other four builders over as
 * templates without calling them; the controller spawns from those on a press. Nothing but
 * constants is shared between calls, so each call returns the controller of a new tree.
 */
namespace Quillmoor.Game.UI;

/// <summary>The looks of the settings panel and of the small panels that it opens.</summary>
public static class SettingsLayout
{
    /// <summary>
    /// Height of the rows of the settings card; the language list takes 4 off it for its own rows.
    /// </summary>
    private const float RowHeight = 124;
    private const float ButtonWidth = 372;
    private const float ButtonHeight = 118;

    public static SettingPanelController Build()
    {
        var frame = PopupFrame.Create(nameof(SettingPanelController));
        var card = frame.AddCard(("text_settings", "Settings"), ribbon: Palette.Blue);
        card.Column.Spacing = 18;

        // The switch is made inside AddSwitchRow, yet the component requires it at construction,
        // so each row passes a small factory instead of a finished component.
        AddSwitchRow(card, "music", ("text_music", "Music"), slider => new MusicButton { slider = slider });
        AddSwitchRow(card, "sound", ("text_sound", "Sound"), slider => new SoundButton { slider = slider });
        AddSwitchRow(
            card,
            "vibration",
            ("text_vibration", "Vibration"),
            slider => new HapticSlider { slider = slider }
        );
        var languageRow = card.AddListRow(
            "language",
            ("text_language", "Language"),
            actionWidth: 200,
            height: RowHeight
        );
        // The caption "en" only holds the place: the panel gets this label as languageCodeTxt and
        // writes the current code into it on start and on each change of language.
        var languageButton = languageRow.Action.AddFatButton(Palette.Amber, "en", width: 190, height: 96);

        var buttons = card.AddGrid(new Vector2(ButtonWidth, ButtonHeight), spacing: 22, columns: 2).FitContent();
        buttons.Node.Named("Buttons");
        // Both account buttons are built here, but only one is active at a time: the panel's
        // OnEnable shows login to a signed-out player and logout to a signed-in one.
        var login = AddButton(buttons, Palette.Blue, ("text_save_progress", "Cloud save"), "cloud");
        var logout = AddButton(buttons, Palette.Red, ("text_sign_out", "Sign out"), "cloud");
        var rate = AddButton(buttons, Palette.Gold, ("text_rate_us", "Rate us"), "star_empty");
        var support = AddButton(buttons, Palette.Teal, ("text_support", "Support"), "mail");
        var privacy = AddButton(buttons, Palette.Violet, ("text_privacy", "Privacy"), "shield");
        var store = AddButton(buttons, Palette.Green, ("text_store_page", "Store page"), "shop");
        var copyId = AddButton(buttons, Palette.Amber, ("text_copy_id", "Copy my id"), "info");
        card.AddLabel(TextStyle.Note with { Wrap = false }).FitWidth().With(new VersionText());

        // Comes after the buttons, because the panel's required fields take the language caption
        // and the two account nodes, and before the click wiring, because the handlers are its
        // instance methods.
        var panel = frame.Node.Add(
            new SettingPanelController
            {
                popupAnimator = frame.Animator,
                languageCodeTxt = languageButton.Caption,
                languagePanelTemplate = new(BuildLanguages),
                rateUsTemplate = new(BuildRateUs),
                loginPanelTemplate = new(BuildLogin),
                logoutPanelTemplate = new(BuildLogout),
                loginBtn = login.Node,
                logOutBtn = logout.Node,
            }
        );
        languageButton.OnClick(panel.OnChooseLanguage);
        login.OnClick(panel.OnClickSaveProgress);
        logout.OnClick(panel.OnClickLogOut);
        rate.OnClick(panel.OnClickRateUs);
        support.OnClick(panel.OnClickSupport);
        privacy.OnClick(panel.OnClickPrivacyPolicy);
        store.OnClick(panel.OnClickNewVersion);
        copyId.OnClick(panel.OnClickVersion);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    /// <summary>The twelve languages, each in its own words, 130 apart.</summary>
    public static LanguagePanelUI BuildLanguages()
    {
        const float ListHeight = 1000;
        var frame = PopupFrame.Create(nameof(LanguagePanelUI));
        var card = frame.AddCard(("language", "Languages"), ribbon: Palette.Amber);
        // Spacing makes up what the row height leaves of the pitch: with a pitch of 130 it is 130
        // - 124 + 4 = 10, and rows of 124 - 4 = 120 plus 10 come to 130 again. Change the 4 here
        // and in the row height below together, or the rows drift from RowPitch.
        var scroll = card.AddScrollList(ListHeight, spacing: LanguagePanelUI.RowPitch - RowHeight + 4);
        // One group is shared by the toggles of the whole list, which ties them into a single
        // choice; a group made inside the loop would leave each row on its own.
        var group = new ToggleGroup();
        var toggles = new List<Toggle>();
        foreach (var language in Language.All)
        {
            var row = scroll.Content.AddListRow(null, language.NativeName, actionWidth: 90, height: RowHeight - 4);
            // These rows have no icon, so its node is switched off and the texts are stretched
            // over the room it would take.
            row.Icon.Node.SetActive(false);
            row.Details.Fill(left: 40, right: 126);
            row.Details.AddLabel(TextStyle.Note, ($"language_{language.Code}", language.Name))
                .Aligned(TextAlignment.Left);
            // The same tick node goes to the toggle as its mark and to the LanguageElement as its
            // tick, so both work on one picture.
            var mark = row.Action.AddTickMark();
            var toggle = row.Node.Add(new KitToggle { Group = group, Mark = mark.Node });
            var element = row.Node.Add(new LanguageElement { language = language.Name, tick = mark.Node });
            toggle.Changed.Add(element.OnToggleClick);
            toggles.Add(toggle);
        }

        var confirm = card.AddFatButton(Palette.Green, ("text_confirm", "Confirm"));
        // The toggles are handed over in the order of Language.All, so an index into the list is
        // also an index into the languages.
        var panel = frame.Node.Add(
            new LanguagePanelUI
            {
                toogles = toggles,
                scrollContent = scroll,
                animator = frame.Animator,
            }
        );
        confirm.OnClick(panel.OnClickConfirm);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// Two ways lead to each outcome: the stars go through OnClickStar, which picks by count, while
    /// the two worded buttons call the store or the mail handler directly and leave the stars as
    /// they are.
    /// </summary>
    public static RateusPanelUI BuildRateUs()
    {
        var frame = PopupFrame.Create(nameof(RateusPanelUI));
        var card = frame.AddCard(("text_rate_title", "Enjoying the hotel?"), ribbon: Palette.Gold);
        var stars = card.AddRow(spacing: 8).FitContent().Named("Stars");
        // Both arrays take their length from StarCount, and the panel later clamps the number of
        // lit stars to the length of the icon array.
        var starIcons = new Image[RateusPanelUI.StarCount];
        var starButtons = new Button[RateusPanelUI.StarCount];
        for (var i = 0; i < starIcons.Length; i++)
        {
            starIcons[i] = stars.AddIcon("star_empty", RateusPanelUI.StarSide).Named($"Star{i + 1}");
            starButtons[i] = starIcons[i].MakeButton(starIcons[i], squeeze: 0.85f);
        }
        card.AddParagraph(("text_rate_des", "A few kind words in the store help other guests find us."));
        var buttons = card.AddRow(spacing: 34).FitContent();
        var notGood = buttons.AddFatButton(Palette.Blue, ("text_not_good", "Not really"));
        var great = buttons.AddFatButton(Palette.Green, ("text_that_great", "I love it!"));
        var panel = frame.Node.Add(new RateusPanelUI { stars = starIcons });
        for (var i = 0; i < starButtons.Length; i++)
        {
            // A copy for each pass is needed because the lambda captures variables, not values.
            // With i + 1 inside it, each star would read i after the loop, when it is 5, and
            // report 6. As written, the third star reports 3 and opens the mail, and the fourth
            // reports 4, which reaches StoreStars and opens the store.
            var count = i + 1;
            starButtons[i].OnClick(() => panel.OnClickStar(count));
        }
        notGood.OnClick(panel.OnClickNotGood);
        great.OnClick(panel.OnClickThatGreat);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    public static LoginPanelController BuildLogin()
    {
        var frame = PopupFrame.Create(nameof(LoginPanelController));
        var card = frame.AddCard(("text_save_progress", "Cloud save"), ribbon: Palette.Blue);
        card.AddIcon("cloud", 170);
        card.AddParagraph(
            ("text_sign_in_des", "Sign in to keep a copy of your hotel in the cloud and play it on any device.")
        );
        // Added before the buttons, unlike in the larger panels, because each button is wired in
        // the same expression that creates it and needs the panel's methods by then.
        var panel = frame.Node.Add(new LoginPanelController());
        card.AddFatButton(Palette.Red, ("text_sign_in_google", "Google"), width: 560, height: 124)
            .OnClick(panel.OnClickSignInGoogle);
        card.AddFatButton(Palette.Blue, ("text_sign_in_facebook", "Facebook"), width: 560, height: 124)
            .OnClick(panel.OnClickSignInFaceBook);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    public static LogOutPannelController BuildLogout()
    {
        var frame = PopupFrame.Create(nameof(LogOutPannelController));
        var card = frame.AddCard(("text_sign_out", "Sign out"), ribbon: Palette.Red);
        card.AddIcon("cloud", 170);
        card.AddParagraph(
            ("text_sign_out_des", "Your hotel is copied to the cloud one last time, then this device plays on its own.")
        );
        var panel = frame.Node.Add(new LogOutPannelController());
        // The one control here that signs out; the close button only calls OnClickClose.
        card.AddFatButton(Palette.Red, ("text_sign_out", "Sign out")).OnClick(panel.OnClickSignOut);
        card.AddCloseButton().OnClick(panel.OnClickClose);
        return panel;
    }

    /// <summary>
    /// The component must hold its switch before it wakes, because SettingSwitch.OnWake subscribes
    /// to slider.Changed; OnStart then sets the knob from the stored preference. Handing the new
    /// switch to make keeps that order.
    /// </summary>
    private static void AddSwitchRow(PopupCard card, string icon, Words title, Func<KitSwitch, SettingSwitch> make)
    {
        var row = card.AddListRow(icon, title, actionWidth: 160, height: RowHeight);
        row.Node.Add(make(row.Action.AddSwitch()));
    }

    /// <summary>
    /// Passes the same width and height that the grid was created with, so that a button fills its
    /// cell; change the size in the constants, not in one of the two places.
    /// </summary>
    private static KitButton AddButton(GridLayout grid, Color color, Words words, string icon) =>
        grid.AddFatButton(color, words, icon, ButtonWidth, ButtonHeight);
}
