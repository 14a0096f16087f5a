/*
 * Opens the settings panel as a player does, by its gear, and goes on from there to the panels
 * behind its buttons. OpenSettings is the shared way in: it brings the game to a fixed point,
 * selects the language and returns the open panel, on which OpenFromSettings then runs one action.
 * The save choice and the waiting view come from ChangeDataUI and do without the settings panel.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Playtest;

/// <summary>The settings panel in several scripts, and the panels that it opens.</summary>
internal sealed class SettingsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("settings", game => OpenSettings(game, "English")),
            Of("settings-german", game => OpenSettings(game, "German")),
            Of("settings-russian", game => OpenSettings(game, "Russian")),
            Of("settings-japanese", game => OpenSettings(game, "Japanese")),
            Of("settings-hindi", game => OpenSettings(game, "Hindi")),
            Of("settings-languages", ShowLanguages),
            Of("settings-sign-in", game => OpenFromSettings(game, panel => panel.OnClickSaveProgress())),
            Of("settings-sign-out", ShowSignOut),
            Of("settings-account-chooser", ShowChooser),
            Of("settings-rating", game => OpenFromSettings(game, panel => panel.OnClickRateUs())),
            Of("settings-rating-stars", ShowRatingStars),
            Of("settings-save-choice", ShowSaveChoice),
            Of("settings-save-waiting", ShowWaiting),
        ];

    /// <summary>
    /// Null starts the game as a player does, where Shot would otherwise begin in an empty scene.
    /// </summary>
    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static SettingPanelController OpenSettings(GameDriver game, string language)
    {
        game.After("q_cl_0_1_2");
        // The language is selected before the gear is clicked, so the panel opens in it.
        Localization.Select(language);
        game.Wait(1);
        // The gear is found by its node's name in the scene that holds the top region. Renaming
        // that node makes First throw.
        var gear = SceneTree
            .Find<TopRegionController>()!
            .Node.Scene!.Root.SelfAndDescendants()
            .First(node => node.Name == "settings")
            .Get<Button>();
        game.Click(gear.Node.ScreenPoint);
        game.Wait(0.8);
        // The panel is read only after the click and the wait, which give it time to open.
        return SettingPanelController.ins!;
    }

    private static void ShowLanguages(GameDriver game)
    {
        var panel = OpenSettings(game, "Korean");
        game.Click(panel.languageCodeTxt.Node.ScreenPoint);
        // As the list stands once it has come in, when the player first taps it.
        game.Wait(0.4);
    }

    private static void OpenFromSettings(GameDriver game, Action<SettingPanelController> open)
    {
        // The panel is opened first, in English, and only then handed to the action.
        open(OpenSettings(game, "English"));
        game.Wait(0.6);
    }

    /// <summary>Three stars tapped: they light up, the mail opens and the panel stays.</summary>
    private static void ShowRatingStars(GameDriver game)
    {
        OpenFromSettings(game, panel => panel.OnClickRateUs());
        // OpenFromSettings returns nothing, so the open panel is fetched again through its static
        // field to find the third star by name.
        var star = SettingPanelController
            .ins!.Node.SelfAndDescendants()
            .First(node => node.Name == "Star3")
            .Get<Button>();
        game.Tap(star);
        game.Wait(0.4);
    }

    private static void ShowSignOut(GameDriver game)
    {
        game.After("q_cl_0_1_2");
        // Signing out needs an account, so a login is completed before the settings open: the
        // chooser gets 0.3 seconds to appear, its add button is clicked, and 4 seconds are left
        // for the login to finish.
        AccountTransactionController.Instance.LogInWithFacebook(null);
        game.Wait(0.3);
        game.Click(ProfileChooser.Open!.AddButton.Node.ScreenPoint);
        game.Wait(4);
        OpenFromSettings(game, panel => panel.OnClickLogOut());
    }

    private static void ShowChooser(GameDriver game)
    {
        game.After("q_cl_0_1_2");
        // The profiles are added before the login is asked for, so that the chooser has entries to
        // list.
        LocalProfiles.Current.Add("Ada Fenwick");
        LocalProfiles.Current.Add("Bram Oakes");
        OpenFromSettings(game, panel => panel.OnClickSaveProgress());
        AccountTransactionController.Instance.LogInWithGoogle(null);
        game.Wait(0.8);
    }

    private static void ShowSaveChoice(GameDriver game)
    {
        game.After("q_cl_0_1_2");
        game.Wait(1);
        // Going through JSON gives a separate copy, so the changes below do not touch the running
        // game's data.
        var cloud = GameData.FromJson(DataManager.Instance.gameData.ToJson());
        cloud.maps.Add(new MapState("Surface_2", 4, isUnlock: true));
        // The old gem entry is removed first, or the copy would hold two entries under the same
        // id.
        cloud.inventories[0].Items.RemoveAll(item => item.id == Constants.ID.GEM_ID);
        cloud.inventories[0].Items.Add(new CountObject(Constants.ID.GEM_ID, 140));
        ChangeDataUI.Instance.Show(cloud);
        game.Wait(0.8);
    }

    private static void ShowWaiting(GameDriver game)
    {
        game.After("q_cl_0_1_2");
        game.Wait(1);
        // This call puts up the waiting view, while the waits on the game let time pass.
        ChangeDataUI.Instance.Wait();
        game.Wait(0.8);
    }
}
