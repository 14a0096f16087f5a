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
        var vibrations = HostDevice.Recorded.VibrationCount;
        Vibration.Play(HapticType.ClickBtn);
        Assert.Equal(vibrations, HostDevice.Recorded.VibrationCount);

        game.Restart();
        game.WaitForPlay();
        audio = AudioManager.Instance;
        Assert.Equal((false, false, false), (audio.Music, audio.SFX, audio.Vibration));
        panel = OpenSettings(game);
        Assert.All(panel.Node.FindAllInChildren<SettingSwitch>(), row => Assert.False(row.slider.IsOn));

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
        Assert.Equal(Math.Min(target, list.scrollContent.Range.Y), list.scrollContent.Offset.Y, 1);
    }

    [Fact]
    public void An_unknown_language_has_the_code_en() => Assert.Equal("en", LanguagePanelUI.GetLanguageCode("Klingon"));

    [Fact]
    public void The_support_mail_keeps_blanks_ampersands_and_hashes_inside_their_fields()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        DeviceInfo.Current.AppVersion = "1.2 beta&cc=x#y";
        var panel = OpenSettings(game);
        game.Tap(Button(panel, "text_support"));

        var link = HostDevice.Recorded.OpenedLinks.Last();
        Assert.StartsWith("mailto:support@quillmoor.example?subject=Quillmoor%20Feedback_id___", link);
        Assert.DoesNotContain(' ', link);
        Assert.DoesNotContain('#', link);
        var fields = link[(link.IndexOf('?') + 1)..].Split('&');
        Assert.Equal(["subject", "body"], fields.Select(field => field.Split('=')[0]));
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
        RateusPanelUI.Instance.Show();
        Assert.False(RateusPanelUI.Instance.Node.ActiveSelf);

        var panel = OpenSettings(game);
        game.Tap(Button(panel, "text_rate_us"));
        Assert.True(panel.Node.FindInChildren<RateusPanelUI>()!.Node.IsActive);
    }

    [Fact]
    public void A_first_sign_in_uploads_the_save_and_shows_the_sign_out_button_from_then_on()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var panel = OpenSettings(game);
        Assert.Equal((true, false), (panel.loginBtn.IsActive, panel.logOutBtn.IsActive));
        game.Tap(Button(panel, "text_save_progress"));
        game.Tap(Button(panel.Node.FindInChildren<LoginPanelController>()!, "text_sign_in_google"));
        game.WaitForPlay();

        var user = LocalCloudAccounts.UserOf("google");
        Assert.Equal(user, AccountTransactionController.Instance.UserId);
        Assert.Equal([user], LocalCloudAccounts.Current.Written);
        Assert.Equal(
            game.Data.currentMap,
            GameData.FromJson(File.ReadAllText(LocalCloudAccounts.PathOf(user))).currentMap
        );
        Assert.False(ChangeDataUI.Existing is { Node.IsActive: true });
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        Assert.Equal([user, user], LocalCloudAccounts.Current.Written);

        // While the cloud's answer is awaited a pause uploads nothing; once the waiting face has gone it does again.
        ChangeDataUI.Instance.Wait();
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        Assert.Equal(2, LocalCloudAccounts.Current.Written.Count);
        game.Wait(15.5);
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        Assert.Equal(3, LocalCloudAccounts.Current.Written.Count);

        panel = OpenSettings(game);
        Assert.Equal((false, true), (panel.loginBtn.IsActive, panel.logOutBtn.IsActive));
        game.Tap(Button(panel, "text_sign_out"));
        game.Tap(Button(panel.Node.FindInChildren<LogOutPannelController>()!, "text_sign_out"));
        Assert.False(AccountTransactionController.Instance.IsLoggedIn);
        game.WaitForPlay();
    }

    [Fact]
    public void The_cloud_save_taken_replaces_the_local_one_on_disk_and_a_second_tap_does_nothing()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var cloud = CloudCopyWithGems(game, 140);
        var choice = SignInWithCloudCopy(game);
        Assert.Equal(("140", false), (choice.cloud.textGem.Text, choice.panelWait.ActiveSelf));

        // Leaving the game while the saves are on show must not put this device's over the cloud's.
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        Assert.Equal(cloud, File.ReadAllText(LocalCloudAccounts.PathOf(LocalCloudAccounts.UserOf("google"))));

        var heard = game.Listen(KeshMessageType.OnReplaceData);
        game.Tap(Button(choice, "text_keep", last: true));
        choice.OnClickLocal();
        Assert.Single(heard);
        game.WaitForPlay();
        Assert.Equal(140, game.Amount(Constants.ID.GEM_ID));

        game.Restart(kill: true);
        Assert.Equal(140, game.Amount(Constants.ID.GEM_ID));
    }

    [Fact]
    public void A_choice_put_away_uploads_nothing_and_the_next_launch_signs_out_to_ask_again()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var cloud = CloudCopyWithGems(game, 140);
        var choice = SignInWithCloudCopy(game);
        choice.OnClickClose();
        game.Wait(1);

        game.MinimiseFor(TimeSpan.FromSeconds(5));
        AccountTransactionController.Instance.LogOut();
        AccountTransactionController.Instance.LogInWithGoogle(null);
        game.Wait(1);
        ChangeDataUI.Existing!.OnClickClose();
        game.Restart();

        Assert.Equal(cloud, File.ReadAllText(LocalCloudAccounts.PathOf(LocalCloudAccounts.UserOf("google"))));
        Assert.False(AccountTransactionController.Instance.IsLoggedIn);
    }

    [Fact]
    public void The_local_save_kept_goes_over_the_cloud_copy()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        game.With(gems: 3);
        CloudCopyWithGems(game, 140);
        var choice = SignInWithCloudCopy(game);

        game.Tap(Button(choice, "text_keep"));
        choice.OnClickCloud();
        game.WaitForPlay();

        Assert.Equal(3, game.Amount(Constants.ID.GEM_ID));
        var copy = GameData.FromJson(File.ReadAllText(LocalCloudAccounts.PathOf(LocalCloudAccounts.UserOf("google"))));
        Assert.Equal(3, copy.inventories[0].Items.Single(item => item.id == Constants.ID.GEM_ID).Count);
    }

    [Fact]
    public void The_cloud_column_shows_the_last_hotel_played_past_its_first_level()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var cloud = GameData.FromJson(game.Data.ToJson());
        cloud.maps = [new MapState("Surface_1", 5, isUnlock: true), new MapState("Surface_2", 2, isUnlock: true)];
        ChangeDataUI.Instance.Show(cloud);
        Assert.Equal(
            (ConfigWrapperMap.GetMapConfig("Surface_2")!.mapName, "2"),
            (ChangeDataUI.Instance.cloud.textHotelName.Text, ChangeDataUI.Instance.cloud.textLevel.Text)
        );

        cloud.maps = [new MapState("Surface_1", 1, isUnlock: true)];
        ChangeDataUI.Instance.Show(cloud);
        Assert.Equal(
            ConfigWrapperMap.GetMapConfig("Surface_1")!.mapName,
            ChangeDataUI.Instance.cloud.textHotelName.Text
        );
    }

    [Fact]
    public void The_waiting_face_goes_after_15_s_and_a_failed_read_closes_the_popup()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        ChangeDataUI.Instance.Wait();
        game.Wait(14.5);
        Assert.True(ChangeDataUI.Instance.panelWait.IsActive);
        game.Wait(1);
        Assert.False(ChangeDataUI.Instance.panelWait.IsActive);
        Assert.True(game.HudAnswers);

        LocalCloudAccounts.Current.ReadError = "offline";
        AccountTransactionController.Instance.LogInWithGoogle(null);
        game.Wait(0.5);
        Assert.False(ChangeDataUI.Existing.Exists());
    }

    private static string CloudCopyWithGems(TestGame game, int gems)
    {
        var cloud = GameData.FromJson(game.Data.ToJson());
        cloud.inventories[0].Items.Single(item => item.id == Constants.ID.GEM_ID).Count = gems;
        var text = cloud.ToJson();
        var path = LocalCloudAccounts.PathOf(LocalCloudAccounts.UserOf("google"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return text;
    }

    private static ChangeDataUI SignInWithCloudCopy(TestGame game)
    {
        var panel = OpenSettings(game);
        game.Tap(Button(panel, "text_save_progress"));
        game.Tap(Button(panel.Node.FindInChildren<LoginPanelController>()!, "text_sign_in_google"));
        game.Wait(0.5);
        return ChangeDataUI.Instance;
    }

    private static SettingPanelController OpenSettings(TestGame game)
    {
        var gear = SceneTree
            .Find<TopRegionController>()!
            .Node.Scene!.Root.SelfAndDescendants()
            .First(node => node.Name == "settings")
            .Get<Button>();
        game.Tap(gear);
        game.Wait(0.5);
        return SettingPanelController.ins!;
    }

    private static LanguagePanelUI OpenLanguages(TestGame game, SettingPanelController panel)
    {
        game.Tap(panel.languageCodeTxt.Node.FindInParents<Button>()!);
        game.Wait(0.6);
        return panel.Node.FindInChildren<LanguagePanelUI>()!;
    }

    private static Toggle Toggle(LanguagePanelUI list, string language) =>
        list.toogles.Single(toggle => toggle.Node.Get<LanguageElement>().language == language);

    /// <summary>The button whose caption is kept translated from a key.</summary>
    private static Button Button(Component panel, string key, bool last = false)
    {
        var buttons = panel
            .Node.FindAllInChildren<KitButton>()
            .Where(button => button.Caption.Node.Find<LocalizedText>()?.Key == key)
            .ToList();
        return last ? buttons[^1] : buttons[0];
    }
}
