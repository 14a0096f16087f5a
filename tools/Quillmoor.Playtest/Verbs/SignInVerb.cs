/*
 * Carries one account through two states of the same hotel save and checks that the cloud copy
 * made from the richer one replaces the poorer one. Run goes through this in a fixed order: keep
 * the save's bytes, add gems, sign in, sign out, put the old bytes back, sign in again and take
 * the cloud side. OpenChooser and SignOut both start from OpenSettings, so each needs the game in
 * play when it is called. Checks go through Expect, which passes a failure to the report.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Playtest;

/// <summary>
/// Signs in as a player does, by the pointer and the keys: a new account from the settings, whose save, with the gems
/// earned since an older one, goes to the cloud; then, on the older save, the same account offers the cloud copy, which is
/// taken.
/// </summary>
internal sealed class SignInVerb : IVerb
{
    private const string AccountName = "Ada Fenwick";
    /// <summary>
    /// The same number is given to the save, looked for in the cloud column and expected after the
    /// restore, so the older save must hold a different amount for the last check to prove
    /// anything.
    /// </summary>
    private const int CloudGems = 140;
    private const double PopupSeconds = 10;

    public string Name => "signin";

    public string Arguments => WindowOptions.WindowAndShots;

    public string Summary =>
        "On a save that holds 140 gems, signs in with a new Google account from the settings and signs out; on an "
        + "older save of the hotel, without those gems, signs in again and takes the cloud copy. --window shows it, "
        + "--shots keeps a picture of each page.";

    public void Run(CommandLine line, Report report)
    {
        using var view = WindowOptions.TakeLast(line);
        using var game = new GameDriver(report, view.Setup());
        // Does nothing unless there is both a window and a picture folder, so Run can call it at
        // every page; "chooser" becomes signin-chooser.png.
        void Shot(string name)
        {
            if (view is { Window: { } window, Shots: { } shots })
                window.SaveScreenshot(game.App, Path.Combine(shots, $"signin-{name}.png"));
        }

        game.After(DailyMissionController.UNLOCK_QUEST);
        // What another device would hold: the same hotel, without the gems that the save is given below.
        var olderSave = File.ReadAllBytes(DataFolder.PathOf(DataManager.fileName));
        game.Holding(Constants.ID.GEM_ID, CloudGems);

        var chooser = OpenChooser(game);
        game.Click(chooser.NameField.Node.ScreenPoint);
        // Typing names no field, so the click on the name field has to come first.
        game.App.Input.Type(AccountName);
        game.Step(2);
        Shot("chooser");
        game.Tap(chooser.AddButton);
        game.WaitForPlay();
        var user = FirebaseServiceController.Instance.firebaseUser;
        Expect(report, user is { DisplayName: AccountName }, "The new account is not signed in.");
        Expect(report, HasCloudCopy(user?.UserId), "The first sign-in left no cloud copy.");
        SignOut(game);
        Expect(report, !AccountTransactionController.Instance.IsLoggedIn, "Signing out left the player signed in.");

        var path = DataFolder.PathOf(DataManager.fileName);
        // The old bytes are written between the stop and the new start, so the game that starts
        // next loads them instead of the save with the gems.
        game.Restart(whileClosed: () => File.WriteAllBytes(path, olderSave));
        game.WaitForPlay();
        var before = DataWrapperItem.Gem;

        chooser = OpenChooser(game);
        Shot("chooser-again");
        // Single throws unless the chooser lists exactly one profile, so this step also needs the
        // first sign-in to have left just one.
        game.Tap(chooser.ProfileButtons.Single());
        var choice = ChangeDataUI.Instance;
        // An active dialog is not enough: its waiting panel must be gone too before the columns
        // are read.
        game.WaitUntil(() => choice.animator.Node.IsActive && !choice.panelWait.IsActive, PopupSeconds);
        game.Wait(1);
        Shot("choice");
        Expect(
            report,
            choice.cloud.textGem.Text == $"{CloudGems}",
            $"The cloud column shows {choice.cloud.textGem.Text} gems."
        );
        // More than one button can carry this text; the last one is taken as the cloud column's.
        game.Tap(SettingsStory.ButtonSaying(choice, "text_keep", last: true));
        game.WaitForPlay();
        Shot("restored");

        // Read before the restart, while the check below also reads the live count after it, so
        // the gems must both arrive and outlast a restart.
        var after = DataWrapperItem.Gem;
        game.Restart();
        game.WaitForPlay();
        var signedIn = FirebaseServiceController.Instance.firebaseUser?.UserId == user?.UserId;

        report.Set("gemsBefore", before);
        report.Set("gemsRestored", after);
        report.Set("signedInAfterRestart", signedIn);
        Console.WriteLine($"{AccountName} signed in; the older save had {before} gems, the cloud copy brought {after}");
        Expect(report, after == CloudGems && DataWrapperItem.Gem == CloudGems, "The cloud copy was not restored.");
        Expect(report, signedIn, "The sign-in did not last over a restart.");
        game.App.Quit();
    }

    private static void Expect(Report report, bool holds, string failure)
    {
        if (!holds)
            report.Fail(failure);
    }

    private static bool HasCloudCopy(string? userId)
    {
        // Finish comes before the look at the disk, since the answer rests on the document's file
        // being there; a null id gives false.
        LocalCloudDocuments.Current.Finish();
        return userId is not null
            && File.Exists(LocalCloudDocuments.Current.PathOf(FirebaseServiceController.Collection, userId));
    }

    private static SettingPanelController OpenSettings(GameDriver game)
    {
        game.WaitForCamera();
        var panel = game.OpenSettings();
        game.WaitUntil(() => panel.Node.IsActive, PopupSeconds);
        return panel;
    }

    private static ProfileChooser OpenChooser(GameDriver game)
    {
        var panel = OpenSettings(game);
        game.Tap(SettingsStory.ButtonSaying(panel, "text_save_progress"));
        game.Tap(SettingsStory.ButtonSaying(panel.Node.FindInChildren<LoginPanelController>()!, "text_sign_in_google"));
        game.WaitUntil(() => ProfileChooser.Open is not null, PopupSeconds);
        game.Wait(0.5);
        return ProfileChooser.Open!;
    }

    private static void SignOut(GameDriver game)
    {
        var panel = OpenSettings(game);
        game.Tap(SettingsStory.ButtonSaying(panel, "text_sign_out"));
        // Both taps look for the same text, so this one searches only the log-out panel that the
        // first tap brings up.
        game.Tap(SettingsStory.ButtonSaying(panel.Node.FindInChildren<LogOutPannelController>()!, "text_sign_out"));
        game.WaitForPlay();
    }
}
