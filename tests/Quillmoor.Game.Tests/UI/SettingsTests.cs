/*
 * Works the settings panel and the panels opened from it, for languages, rating, support mail and
 * short notices, by tapping their buttons in a test game. Effects outside the game are read from
 * `HostDevice.Recorded`, which keeps the links opened and counts the vibrations. Choices that must
 * last are checked again after `Restart`, and singletons and panels are then fetched anew. The
 * helpers at the end open the panels and find buttons by text key, so most tests start with
 * `OpenSettings`.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Game.Tests.UI;

public class SettingsTests
{
    [Fact]
    public void The_switches_turn_music_sound_and_vibration_off_and_stay_off_after_a_restart()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var panel = OpenSettings(game);
        foreach (var row in panel.Node.FindAllInChildren<SettingSwitch>())
            game.Tap(row.slider);

        var audio = AudioManager.Instance;
        Assert.Equal((false, false, false), (audio.Music, audio.SFX, audio.Vibration));
        // The count is taken after the switches were tapped, so only the `Play` call below could
        // raise it.
        var vibrations = HostDevice.Recorded.VibrationCount;
        Vibration.Play(HapticType.ClickBtn);
        Assert.Equal(vibrations, HostDevice.Recorded.VibrationCount);

        game.Restart();
        game.WaitForPlay();
        // The restart begins a new run of the game, so the manager is fetched again and shows what
        // was saved, not what the earlier object remembered.
        audio = AudioManager.Instance;
        Assert.Equal((false, false, false), (audio.Music, audio.SFX, audio.Vibration));
        panel = OpenSettings(game);
        Assert.All(panel.Node.FindAllInChildren<SettingSwitch>(), row => Assert.False(row.slider.IsOn));

        // Tapping one switch once more shows that it also turns back on.
        game.Tap(panel.Node.FindAllInChildren<MusicButton>().Single().slider);
        Assert.True(AudioManager.Instance.Music);
    }

    [Fact]
    public void A_tapped_language_holds_at_once_without_confirming_and_after_a_restart()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var panel = OpenSettings(game);
        var list = OpenLanguages(game, panel);
        Assert.Equal(0, list.ScrollTarget);

        game.Tap(Toggle(list, "German"));
        // Nothing was confirmed yet: the language, the code on the button and the title of the
        // open settings must all have changed with the tap.
        Assert.Equal("German", Localization.Language.Name);
        Assert.Equal("de", panel.languageCodeTxt.Text);
        Assert.Equal("Einstellungen", panel.Node.FindAllInChildren<PopupCard>()[0].Title.Text);

        game.Tap(list.Node.FindAllInChildren<Button>().First(button => button.Node.Name == "Close"));
        game.Wait(0.5);
        Assert.False(list.Exists());
        Assert.Equal("German", Localization.Language.Name);

        game.Restart();
        Assert.Equal("German", Localization.Language.Name);
    }

    [Theory]
    [InlineData("English", 0)]
    [InlineData("Vietnamese", 12)]
    [InlineData("Korean", 1052)]
    [InlineData("Hindi", 1312)]
    public void The_list_opens_near_the_chosen_language(string language, float target)
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        Localization.Select(language);
        var list = OpenLanguages(game, OpenSettings(game));

        Assert.Equal(target, list.ScrollTarget);
        Assert.True(Toggle(list, language).IsOn);
        // The list cannot scroll past its end, so a target beyond the range stops there. The last
        // argument is a number of decimals: both values are compared to one place.
        Assert.Equal(Math.Min(target, list.scrollContent.Range.Y), list.scrollContent.Offset.Y, 1);
    }

    /// <summary>
    /// The list stands still at the chosen language from the first frame that shows it: a list still moving under the
    /// pointer takes the tap meant for one entry on another.
    /// </summary>
    [Theory]
    [InlineData("Korean")]
    [InlineData("Hindi")]
    public void The_list_is_at_the_chosen_language_from_its_first_frame(string language)
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        Localization.Select(language);
        var panel = OpenSettings(game);
        // The button is tapped here directly, because `OpenLanguages` waits 0.6 seconds and would
        // skip the very frames this test looks at.
        game.Tap(panel.languageCodeTxt.Node.FindInParents<Button>()!);

        var offsets = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            // Frames before the list exists or is shown are passed over, since only what a player
            // could tap counts.
            if (panel.Node.FindInChildren<LanguagePanelUI>() is { } list && list.Node.IsShown())
                offsets.Add(list.scrollContent.Offset.Y);
        }
        var shown = panel.Node.FindInChildren<LanguagePanelUI>()!;
        var target = Math.Min(shown.ScrollTarget, shown.scrollContent.Range.Y);

        // A target of 0 would also be met by a list that never scrolled, so the case has to need
        // scrolling.
        Assert.True(target > 0);
        Assert.All(offsets, offset => Assert.Equal(target, offset, 1));
    }

    [Fact]
    public void An_unknown_language_has_the_code_en() => Assert.Equal("en", LanguagePanelUI.GetLanguageCode("Klingon"));

    [Fact]
    public void The_support_mail_keeps_blanks_ampersands_and_hashes_inside_their_fields()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        // The version holds each character that could break the link: a blank, an ampersand with a
        // made-up `cc` field, and a hash, which would start a fragment.
        DeviceInfo.Current.AppVersion = "1.2 beta&cc=x#y";
        var panel = OpenSettings(game);
        game.Tap(Button(panel, "text_support"));

        var link = HostDevice.Recorded.OpenedLinks.Last();
        Assert.StartsWith("mailto:support@quillmoor.example?subject=Quillmoor%20Feedback_id___", link);
        Assert.DoesNotContain(' ', link);
        Assert.DoesNotContain('#', link);
        var fields = link[(link.IndexOf('?') + 1)..].Split('&');
        // Splitting at raw ampersands must give just two fields. If the one in the version were
        // not escaped, `cc` would turn up as a third.
        Assert.Equal(["subject", "body"], fields.Select(field => field.Split('=')[0]));
        // Unescaping gives the version back whole, so the characters were encoded and not dropped.
        Assert.Contains("__1.2 beta&cc=x#y__Type:0", Uri.UnescapeDataString(fields[0]));
    }

    [Fact]
    public void After_choosing_to_rate_the_panel_opens_only_from_the_settings()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        RateusPanelUI.Instance.Show();
        game.Wait(0.5);
        game.Tap(Button(RateusPanelUI.Instance, "text_that_great"));
        game.Wait(0.5);

        Assert.Equal("market://details?id=org.quillmoor.game", HostDevice.Recorded.OpenedLinks.Last());
        Assert.False(RateusPanelUI.Instance.Node.ActiveSelf);
        // Having chosen to rate, the player is not asked again: a plain `Show` leaves the panel
        // hidden, while the button in the settings still opens it.
        RateusPanelUI.Instance.Show();
        Assert.False(RateusPanelUI.Instance.Node.ActiveSelf);

        var panel = OpenSettings(game);
        game.Tap(Button(panel, "text_rate_us"));
        Assert.True(panel.Node.FindInChildren<RateusPanelUI>()!.Node.IsActive);
    }

    [Fact]
    public void Few_stars_ask_for_a_mail_and_keep_the_panel_and_many_go_to_the_store()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var panel = OpenSettings(game);
        game.Tap(Button(panel, "text_rate_us"));
        game.Wait(0.5);
        var rate = panel.Node.FindInChildren<RateusPanelUI>()!;
        // The stars carry no text to find them by, so they are taken by node name, `Star2` for the
        // second.
        Button Star(int count) =>
            rate.Node.SelfAndDescendants().First(node => node.Name == $"Star{count}").Get<Button>();

        game.Tap(Star(2));
        Assert.StartsWith("mailto:", HostDevice.Recorded.OpenedLinks.Last());
        Assert.Equal(2, rate.LitStars);
        Assert.True(rate.Node.IsActive);
        // A low rating must not be stored as done, so the key stays 0 until the five stars below
        // set it to 1.
        Assert.Equal(0, Prefs.GetInt(RateusPanelUI.RatingKey));

        game.Wait(1.2);
        game.Tap(Star(5));
        game.Wait(0.5);
        Assert.StartsWith("market://", HostDevice.Recorded.OpenedLinks.Last());
        Assert.False(rate.Node.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt(RateusPanelUI.RatingKey));
    }

    [Theory]
    [InlineData("text_store_page", "text_store_opened")]
    [InlineData("text_copy_id", "text_id_copied")]
    public void A_press_that_only_opens_a_link_or_copies_says_so(string button, string said)
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        Localization.Select("German");
        var panel = OpenSettings(game);
        game.Tap(Button(panel, button));

        var toast = NotifyTextController.Instance;
        Assert.True(toast.animator.Enabled);
        Assert.Equal(Localization.Get(said), toast.contentText.Text);
        // This tells a real translation from a missing one, where the key itself might be shown on
        // both sides of the check above.
        Assert.NotEqual(said, toast.contentText.Text);
    }

    internal static SettingPanelController OpenSettings(TestGame game) => game.OpenSettings();

    private static LanguagePanelUI OpenLanguages(TestGame game, SettingPanelController panel)
    {
        // The button has no name of its own here: it is found as the one that encloses the
        // language code text.
        game.Tap(panel.languageCodeTxt.Node.FindInParents<Button>()!);
        game.Wait(0.6);
        return panel.Node.FindInChildren<LanguagePanelUI>()!;
    }

    private static Toggle Toggle(LanguagePanelUI list, string language) =>
        list.toogles.Single(toggle => toggle.Node.Get<LanguageElement>().language == language);

    /// <summary>
    /// Finds a button by the text key it shows, not by its label, so callers work in whatever
    /// language is selected.
    /// </summary>
    internal static Button Button(Component panel, string key, bool last = false) =>
        SettingsStory.ButtonSaying(panel, key, last);
}
