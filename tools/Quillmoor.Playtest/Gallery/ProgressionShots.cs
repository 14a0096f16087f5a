namespace Quillmoor.Playtest;

/// <summary>The daily missions, the login calendar, the master-key pass, the ability track and the skins.</summary>
internal sealed class ProgressionShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Of("progress-missions", ShowMissions),
            Of("progress-calendar", game => ShowCalendar(game, claim: false)),
            Of("progress-calendar-claimed", game => ShowCalendar(game, claim: true)),
        ];

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    private static void ShowMissions(GameDriver game)
    {
        game.After(DailyMissionController.UNLOCK_QUEST);
        game.Wait(1);
        for (var count = 0; count < 20; count++)
            Bus.Send(KeshMessageType.OnPlayerCleanRoom);
        Bus.Send(KeshMessageType.OnUnlockRoom);
        Bus.Send(KeshMessageType.OnPlayerRestock);
        DailyMissionUI.Instance.Show();
        game.Wait(1);
        DailyMissionUI.Instance.elements[0].OnClickClaim();
        game.Wait(1.5);
    }

    private static void ShowCalendar(GameDriver game, bool claim)
    {
        game.After(DailyRewardController.UNLOCK_QUEST);
        DataManager.Instance.gameData.dailyRewardClaimed = 3;
        DataWrapperTimestamp.SetTimestamp(DailyRewardUI.CLAIM_KEY, TimeManager.TimeLocalDevice - Utils.SecondsPerDay);
        DailyRewardUI.Instance.Show();
        game.Wait(1.5);
        if (claim)
        {
            DailyRewardUI.Instance.OnClickClaim(1);
            game.Wait(1.5);
        }
    }
}
