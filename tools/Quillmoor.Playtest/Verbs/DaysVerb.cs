/*
 * Plays a returning player: each round closes the game, moves its clock on by a day and starts it
 * again, then claims the calendar's gift, the finished missions and the affordable ability levels.
 * The three steps run in that order because the calendar opens by itself and has to be out of the
 * way before the buttons of the HUD are tapped. Each step closes its own popup and waits until it
 * is gone, so the next starts from the bare HUD. The totals are judged after the last day.
 */
namespace Quillmoor.Playtest;

/// <summary>Comes back to the first hotel day after day and takes what each day offers, by the pointer alone.</summary>
internal sealed class DaysVerb : IVerb
{
    private const int Days = 8;
    private const double PopupSeconds = 10;

    public string Name => "days";

    public string Arguments => "";

    public string Summary =>
        "Comes back eight days in a row: claims the day's gift, the missions that are done and the ability levels that the tokens pay for.";

    public void Run(CommandLine line, Report report)
    {
        line.RejectTheRest();
        using var game = new GameDriver(report, new DriverSetup { FirstScene = null });
        game.After(AbilityPopupController.UNLOCK_SKIN_QUEST);
        game.After(DailyRewardController.UNLOCK_QUEST);
        var missions = 0;
        for (var day = 1; day <= Days; day++)
        {
            // The clock moves while the game is closed, so the new day is met at launch, as by a
            // player who was away.
            game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(1)));
            game.WaitForPlay();
            ClaimTheDay(game);
            missions += ClaimMissions(game);
            BuyAbilities(game);
        }

        var claimed = DataManager.Instance.gameData.dailyRewardClaimed;
        report.Set("daysClaimed", claimed);
        report.Set("missionsClaimed", missions);
        report.Set("abilityLevel", DataWrapperInfo.LevelAbility);
        Console.WriteLine($"{claimed} days claimed, {missions} missions, ability level {DataWrapperInfo.LevelAbility}");
        // The count comes from the saved game data, not from the taps, so a tap that claimed
        // nothing shows up here.
        if (claimed != Days)
            report.Fail($"Only {claimed} of {Days} days were claimed.");
        // Asks for one mission a day on average: 8 in 8 days pass, even if one day gave none and
        // another gave two.
        if (missions < Days)
            report.Fail($"Only {missions} missions were claimed in {Days} days.");
    }

    private static void ClaimTheDay(GameDriver game)
    {
        // The pattern is false for null too, so the wait also covers the time before the calendar
        // exists.
        game.WaitUntil(() => DailyRewardUI.Existing is { Node.IsActive: true }, PopupSeconds);
        var calendar = DailyRewardUI.Instance;
        game.Tap(calendar.btnClaim);
        game.Tap(GameDriver.CloseOf(calendar));
        game.WaitUntil(() => !calendar.Node.IsActive, PopupSeconds);
        TakeWhatElseShows(game);
        game.WaitForCamera();
    }

    /// <summary>A day away also brings the offline earnings; whatever comes is taken or closed.</summary>
    private static void TakeWhatElseShows(GameDriver game)
    {
        // Handles at most four popups, one after the other, so that one which will not close
        // cannot hold the run for ever.
        for (var popup = 0; popup < 4; popup++)
        {
            // Gives the next popup time to appear; if none is active after it, the method takes it
            // that no more will come.
            game.Wait(1.5);
            if (PopupManager.Instance.Node.Children.FirstOrDefault(node => node.IsActive) is not { } shown)
                return;
            // A node named Close is preferred; a popup without one is answered by its first
            // clickable button, which may be the one that takes the earnings.
            var button =
                shown.SelfAndDescendants().FirstOrDefault(node => node.Name == "Close")?.Find<Button>()
                ?? shown.FindAllInChildren<KitButton>().FirstOrDefault(each => each.IsClickable);
            if (button is null)
                return;
            game.Tap(button);
        }
    }

    private static int ClaimMissions(GameDriver game)
    {
        game.Tap(TopRegionController.Instance.Node.Get<DailyMissionController>().icon.Get<Button>());
        var list = DailyMissionUI.Instance;
        game.WaitUntil(() => list.Node.IsActive, PopupSeconds);
        var claimed = 0;
        // The rows are searched anew after each tap, as a claim changes them. The loop relies on a
        // claimed row no longer showing its completeGroup.
        while (list.elements.FirstOrDefault(row => row.Node.IsActive && row.completeGroup.ActiveSelf) is { } row)
        {
            game.Tap(row.completeGroup.FindInChildren<KitButton>()!);
            claimed++;
        }
        game.Tap(GameDriver.CloseOf(list));
        game.WaitUntil(() => !list.Node.IsActive, PopupSeconds);
        return claimed;
    }

    private static void BuyAbilities(GameDriver game)
    {
        game.WaitForCamera();
        game.Tap(BottomRegionController.Instance.abilityBtn.Get<Button>());
        var track = AbilityPopupController.Instance;
        game.WaitUntil(() => track.Node.IsActive, PopupSeconds);
        // The pattern fails both when there is no next level and when it lists no requirement,
        // which ends the buying. Of the requirements the first is compared: at a price of 10, a
        // player with 10 buys and one with 9 stops.
        while (
            ConfigWrapperAbility.GetAbilityByLevel(DataWrapperInfo.LevelAbility + 1)?.requirement is [var price, ..]
            && DataWrapperItem.AbilityResource >= price.Count
        )
        {
            // Kept from before the tap, so the wait ends once the level has really risen and the
            // next round looks up the price of the level after it.
            var level = DataWrapperInfo.LevelAbility;
            game.Tap(track.upgradeBtn);
            game.WaitUntil(() => DataWrapperInfo.LevelAbility > level, PopupSeconds);
            // Some levels bring up a second popup, which has to be answered before the track can
            // be used or closed.
            if (track.popupUpgradeSpecial.Node.IsActive)
                game.Tap(track.popupUpgradeSpecial.Node.FindInChildren<KitButton>()!);
        }
        game.Tap(GameDriver.CloseOf(track));
        game.WaitUntil(() => !track.Node.IsActive, PopupSeconds);
    }
}
