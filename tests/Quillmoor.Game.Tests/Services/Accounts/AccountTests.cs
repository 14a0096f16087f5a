using Quillmoor.LocalServices;
using static Quillmoor.Game.Tests.UI.SettingsTests;

namespace Quillmoor.Game.Tests.Services.Accounts;

public class AccountTests
{
    [Fact]
    public void A_first_sign_in_uploads_the_save_reloads_the_hotel_and_survives_a_restart()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        // Listening starts before the sign-in, so that the single message expected below covers
        // the whole of it.
        var reloads = game.Listen(KeshMessageType.OnChangeScene);
        var chooser = OpenChooser(game, "text_sign_in_google");
        var signIn = SettingPanelController.ins!;
        Assert.Equal((true, false), (signIn.loginBtn.IsActive, signIn.logOutBtn.IsActive));
        chooser.NameField.Text = "Ada Fenwick";
        game.Tap(chooser.AddButton);
        game.WaitForPlay();

        // Kept for its id: after the restart the user is a new sign-in, which is compared by
        // UserId.
        var user = SignedInUser();
        Assert.Equal("Ada Fenwick", user.DisplayName);
        Assert.Single(reloads);
        Assert.Equal(game.Data.currentMap, CloudCopy(user.UserId)!.currentMap);
        // The pattern passes when the popup was never made as well as when it is hidden. A first
        // sign-in finds no cloud copy, so there is nothing to choose between.
        Assert.False(ChangeDataUI.Existing is { Node.IsActive: true });
        Assert.False(AccountTransactionController.IsUnsettled);

        // The token is kept only in the protected storage, which holds it sealed.
        var token = App.Current.Get<IProtectedStorage>().Get(GoogleSignInController.TokenKey);
        Assert.NotEmpty(token);
        Assert.DoesNotContain(
            Directory.EnumerateFiles(game.Folder, "*", SearchOption.AllDirectories),
            file => File.ReadAllText(file).Contains(token, StringComparison.Ordinal)
        );

        game.Restart();
        game.WaitForPlay();
        Assert.Equal(user.UserId, SignedInUser().UserId);
        // Changing the gems uploads nothing that this test relies on; leaving the game for a
        // moment does. Finish then waits for the write, so that the copy read next is the new one.
        game.With(gems: 77);
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        LocalCloudDocuments.Current.Finish();
        Assert.Equal(77, Gems(CloudCopy(user.UserId)!));

        var panel = OpenSettings(game);
        Assert.Equal((false, true), (panel.loginBtn.IsActive, panel.logOutBtn.IsActive));
        game.Tap(Button(panel, "text_sign_out"));
        // The first tap opens a confirming panel whose button has the same label, so the second is
        // looked up inside that panel.
        game.Tap(Button(panel.Node.FindInChildren<LogOutPannelController>()!, "text_sign_out"));
        Assert.False(AccountTransactionController.Instance.IsLoggedIn);
        Assert.Null(FirebaseServiceController.Instance.firebaseUser);
        game.WaitForPlay();
        // A second launch shows that the sign-out lasts and that no kept token signs the user back
        // in.
        game.Restart();
        game.Wait(1);
        Assert.Null(FirebaseServiceController.Instance.firebaseUser);
    }

    [Fact]
    public void A_kept_token_that_no_longer_signs_in_is_dropped_and_the_settings_offer_sign_in()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        SignInAsNewProfile(game, "text_sign_in_google");
        var profiles = Path.Combine(game.Folder, "services", "accounts", "profiles.json");
        // Removing the profiles while the game is closed leaves the token in storage with no
        // profile behind it, so the next launch tries a token that cannot work.
        game.Restart(whileClosed: () => File.Delete(profiles));
        game.WaitForPlay();

        game.ExpectError("Failed to log in Google. Try again later");
        Assert.True(string.IsNullOrEmpty(App.Current.Get<IProtectedStorage>().Get(GoogleSignInController.TokenKey)));
        Assert.Equal(
            (false, null),
            (GoogleSignInController.GoogleIsSignedIn, FirebaseServiceController.Instance.firebaseUser)
        );
        var panel = OpenSettings(game);
        Assert.Equal((true, false), (panel.loginBtn.IsActive, panel.logOutBtn.IsActive));
    }

    [Fact]
    public void After_a_launch_without_the_services_signing_out_leaves_the_platform_and_skips_the_missing_client()
    {
        // The callback captures this variable and reads it at each launch. It stays false for the
        // first, so that the sign-in succeeds, and is set before the restart to take the services
        // away.
        var servicesDown = false;
        using var game = new TestGame(beforeFirstFrame: () =>
        {
            if (servicesDown)
                LocalRemoteConfig.Current.Dependencies = DependencyStatus.UnavailableOther;
        });
        game.After("q_cl_0_1_2");
        SignInAsNewProfile(game, "text_sign_in_google");

        servicesDown = true;
        game.Restart();
        game.WaitForPlay();
        game.ExpectError("Could not resolve all Firebase dependencies");
        game.ExpectError("SignInWithCredentialAsync encountered an error:");
        // The two sign-ins part ways here: the platform still has its user, but there is no
        // Firebase client. LogOut below must get past the null client and still clear the
        // platform's side.
        Assert.Equal(
            (true, null),
            (GoogleSignInController.GoogleIsSignedIn, FirebaseServiceController.Instance.firebaseAuth)
        );

        AccountTransactionController.Instance.LogOut();
        Assert.False(AccountTransactionController.Instance.IsLoggedIn);
        Assert.Null(LocalProfiles.Current.LastOf(LocalGoogleSignIn.Provider));
    }

    [Fact]
    public void A_fresh_save_signed_in_to_the_same_profile_is_offered_the_cloud_copy_which_restores_it()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        game.With(gems: 140);
        SignInAsNewProfile(game, "text_sign_in_facebook");
        var user = SignedInUser();
        AccountTransactionController.Instance.LogOut();
        LocalCloudDocuments.Current.Finish();
        Assert.Equal(140, Gems(CloudCopy(user.UserId)!));

        // The save is deleted after the game has closed, so that nothing written on the way out
        // can bring it back. The profile and its cloud copy remain.
        game.Restart(kill: true, whileClosed: () => File.Delete(game.SavePath));
        game.WaitForPlay();
        Assert.NotEqual(140, game.Amount(Constants.ID.GEM_ID));

        // A new game has no settings yet: its sign-in is the same call as the panel's.
        AccountTransactionController.Instance.LogInWithFacebook(null);
        game.Wait(0.2);
        // Single also checks that the machine knows just the one profile made above.
        game.Tap(ProfileChooser.Open!.ProfileButtons.Single());
        game.Wait(0.5);
        var choice = ChangeDataUI.Instance;
        Assert.Equal("140", choice.cloud.textGem.Text);

        // Leaving the game while the saves are on show must not put this device's over the cloud's.
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        LocalCloudDocuments.Current.Finish();
        Assert.Equal(140, Gems(CloudCopy(user.UserId)!));

        var replaced = game.Listen(KeshMessageType.OnReplaceData);
        // Both sides of the popup have a button with this label; the last belongs to the cloud
        // save. The opposite choice is then called straight away and must be ignored, which the
        // single replace message and the 140 gems confirm.
        game.Tap(Button(choice, "text_keep", last: true));
        choice.OnClickLocal();
        Assert.Single(replaced);
        game.WaitForPlay();
        Assert.Equal(140, game.Amount(Constants.ID.GEM_ID));
        // Killing the game shows that the restored save had already reached the disk and did not
        // depend on an orderly exit.
        game.Restart(kill: true);
        Assert.Equal(140, game.Amount(Constants.ID.GEM_ID));
    }

    [Fact]
    public void The_local_save_kept_goes_over_the_cloud_copy()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var user = CloudUserWithGems(game, 140);
        game.With(gems: 3);
        var choice = SignInAs(game, 0);

        // Without "last" this finds the first button, that of the local save. The call for the
        // cloud save right after it comes too late and must not win: both sides end with 3 gems,
        // not 140.
        game.Tap(Button(choice, "text_keep"));
        choice.OnClickCloud();
        game.WaitForPlay();
        LocalCloudDocuments.Current.Finish();

        Assert.Equal(3, game.Amount(Constants.ID.GEM_ID));
        Assert.Equal(3, Gems(CloudCopy(user)!));
    }

    [Fact]
    public void A_choice_put_away_uploads_nothing_and_the_next_launch_signs_out_to_ask_again()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var user = CloudUserWithGems(game, 140);
        // Closing the popup settles nothing, so the account stays undecided. The pause and the
        // sign-out that follow are both moments at which a save could be uploaded, and the cloud
        // must keep its 140 gems through both.
        SignInAs(game, 0).OnClickClose();
        game.Wait(1);

        game.MinimiseFor(TimeSpan.FromSeconds(5));
        AccountTransactionController.Instance.LogOut();
        game.Restart();
        game.WaitForPlay();

        LocalCloudDocuments.Current.Finish();
        Assert.Equal(140, Gems(CloudCopy(user)!));
        Assert.False(AccountTransactionController.Instance.IsLoggedIn);

        // This time the popup is left open over the restart, with no sign-out by hand. The launch
        // itself must sign the user out and clear the unsettled state.
        SignInAs(game, 0);
        game.Restart();
        game.WaitForPlay();
        Assert.Equal(
            (false, false),
            (AccountTransactionController.Instance.IsLoggedIn, AccountTransactionController.IsUnsettled)
        );
        Assert.Null(FirebaseServiceController.Instance.firebaseUser);
    }

    [Theory]
    [InlineData("not a save")]
    [InlineData("")]
    public void An_unusable_or_unreadable_cloud_copy_is_never_offered_and_closes_the_popup(string data)
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var user = CloudUserWithGems(game, 140);
        // Written straight to the file, past the document service. The document stays valid JSON,
        // such as {"data":"not a save"}, so it is the save inside it that cannot be used.
        File.WriteAllText(LocalCloudDocuments.Current.PathOf("Main", user), $$"""{"data":"{{data}}"}""");
        game.With(gems: 3);
        SignInAs(game, 0);
        game.Wait(1);
        Assert.False(ChangeDataUI.Existing is { Node.IsActive: true });
        Assert.Equal(3, game.Amount(Constants.ID.GEM_ID));

        // The second case is a read that fails outright. Signing out first makes the next sign-in
        // ask for the cloud copy again, and the popup must be closed after that as well.
        LocalCloudDocuments.Current.ReadError = "offline";
        AccountTransactionController.Instance.LogOut();
        SignInAs(game, 0);
        game.Wait(1);
        Assert.False(ChangeDataUI.Existing is { Node.IsActive: true });
    }

    [Fact]
    public void Cancelling_the_chooser_leaves_the_panel_open_and_nobody_signed_in_and_apple_does_nothing()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var chooser = OpenChooser(game, "text_sign_in_google");
        game.Tap(chooser.CancelButton);
        game.Wait(0.5);

        var login = SettingPanelController.ins!.Node.FindInChildren<LoginPanelController>()!;
        Assert.True(login.Node.IsActive);
        Assert.False(AccountTransactionController.Instance.IsLoggedIn);
        Assert.Contains(game.Log, line => line.Message.Contains("Failed to log in Google. Try again later"));

        // Called directly, and expected to change nothing: the panel stays open and no chooser
        // appears.
        login.OnClickSignInApple();
        game.Wait(0.5);
        Assert.True(login.Node.IsActive);
        Assert.Null(ProfileChooser.Open);
    }

    [Fact]
    public void The_waiting_face_goes_after_15_s_and_a_pause_then_uploads_again()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        SignInAsNewProfile(game, "text_sign_in_google");
        // The sign-in's own upload has to be finished before counting, or it could land later and
        // be taken for one caused by the pause.
        LocalCloudDocuments.Current.Finish();
        var written = LocalCloudDocuments.Current.Written.Count;

        ChangeDataUI.Instance.Wait();
        // A pause while the waiting face is up must upload nothing. Its five seconds do not count
        // towards the 15 either: 14 seconds later the face is still there, and at 15.5 it is gone.
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        game.Wait(14);
        Assert.True(ChangeDataUI.Instance.panelWait.IsActive);
        LocalCloudDocuments.Current.Finish();
        Assert.Equal(written, LocalCloudDocuments.Current.Written.Count);
        game.Wait(1.5);
        Assert.False(ChangeDataUI.Instance.panelWait.IsActive);
        game.MinimiseFor(TimeSpan.FromSeconds(5));
        LocalCloudDocuments.Current.Finish();
        // With the face gone, the same kind of pause adds exactly one document.
        Assert.Equal(written + 1, LocalCloudDocuments.Current.Written.Count);
    }

    [Fact]
    public void Each_panel_opened_from_the_settings_puts_the_cards_under_it_away_until_it_closes()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var chooser = OpenChooser(game, "text_sign_in_google");
        var settings = SettingPanelController.ins!;
        var login = settings.Node.FindInChildren<LoginPanelController>()!;
        // Ordered from the bottom card to the top one. With three panels open the lower two are
        // covered; each one closed uncovers the card directly below it.
        var frames = new[] { settings.Node, login.Node, chooser.Node.FindInChildren<PopupFrame>()!.Node }
            .Select(node => node.Get<PopupFrame>())
            .ToList();
        Assert.Equal([true, true, false], frames.Select(frame => frame.IsCovered));

        game.Tap(chooser.CancelButton);
        game.Wait(0.5);
        Assert.Equal([true, false], frames.Take(2).Select(frame => frame.IsCovered));
        login.OnClickClose();
        game.Wait(0.5);
        Assert.False(frames[0].IsCovered);
    }

    /// <summary>
    /// Reuses the settings panel if it is already open and opens it otherwise, so it can be called
    /// again later in a test. The short wait gives the chooser time to appear.
    /// </summary>
    private static ProfileChooser OpenChooser(TestGame game, string provider)
    {
        var panel = SettingPanelController.ins is { Node.IsActive: true } open ? open : OpenSettings(game);
        game.Tap(Button(panel, "text_save_progress"));
        game.Tap(Button(panel.Node.FindInChildren<LoginPanelController>()!, provider));
        game.Wait(0.2);
        return ProfileChooser.Open!;
    }

    private static void SignInAsNewProfile(TestGame game, string provider)
    {
        game.Tap(OpenChooser(game, provider).AddButton);
        game.WaitForPlay();
    }

    /// <summary>
    /// The profile is an index into the chooser's buttons, so it must already exist on this
    /// machine. The popup is returned whether or not it is showing; a test that expects none checks
    /// Existing instead.
    /// </summary>
    private static ChangeDataUI SignInAs(TestGame game, int profile)
    {
        game.Tap(OpenChooser(game, "text_sign_in_google").ProfileButtons[profile]);
        game.Wait(0.5);
        return ChangeDataUI.Instance;
    }

    /// <summary>A profile of this machine whose cloud document holds this save with other gems.</summary>
    private static string CloudUserWithGems(TestGame game, int gems)
    {
        var profile = LocalProfiles.Current.Add("Ada");
        var user = $"user-{profile.Id}";
        // Going through JSON gives a separate copy, so the new gem count does not touch the
        // running game. The user name must match the id that signing in with this profile yields,
        // or the copy would not be found.
        var cloud = GameData.FromJson(game.Data.ToJson());
        cloud.inventories[0].Items.Single(item => item.id == Constants.ID.GEM_ID).Count = gems;
        LocalCloudDocuments.Current.Set("Main", user, new Dictionary<string, string> { ["data"] = cloud.ToJson() });
        LocalCloudDocuments.Current.Finish();
        return user;
    }

    private static AuthUser SignedInUser() => FirebaseServiceController.Instance.firebaseUser!;

    /// <summary>
    /// Gives null when the user has no document. Otherwise the file is a JSON map of strings, and
    /// its "data" entry is a save that is JSON in its own right, hence the two rounds of parsing.
    /// </summary>
    private static GameData? CloudCopy(string user)
    {
        // The documents are written on a worker thread, which a busy machine may not have run yet.
        LocalCloudDocuments.Current.Finish();
        var path = LocalCloudDocuments.Current.PathOf("Main", user);
        if (!File.Exists(path))
            return null;
        var fields = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
        return GameData.FromJson(fields["data"]);
    }

    /// <summary>
    /// Single throws if the first inventory lacks the gem item or holds it twice, so a malformed
    /// save fails the test instead of counting as zero.
    /// </summary>
    private static int Gems(GameData data) =>
        data.inventories[0].Items.Single(item => item.id == Constants.ID.GEM_ID).Count;
}
