/*
 * Shows one daily mission and takes it from "go" through the claim and an optional second claim to
 * "received". SetupData stores the config row and its state, draws them and picks the group of
 * buttons from the progress and the two receive flags. The click handlers test those flags again,
 * set them before paying, and then have DailyMissionUI update through SetupDataAfterClaim. Both
 * claims pay through Pay, which converts "gem_cash" and hands the result to
 * DailyCalendar.PayCurrency.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One row of the mission list: its name, its progress, its rewards and what may be done with it.</summary>
public sealed class DailyMissionElement : Component
{
    public const string RewardDetail = "daily_mission";

    private const string SecondHotelQuest = "q_tut_h2";

    public SoundClip receiver_reward_clip = Sounds.Claim;
    public required Node completeGroup;
    public required Node claimAgainGroup;
    public required Node receivedGroup;
    public required Node goGroup;
    public required Label nameMission;
    public required Label processText;
    public required ProgressBar process;
    public required Image icon;
    public required IconAmount[] rewards;

    public DailyMissionState state = new("");
    public DailyMissionConfig con = new();

    /// <summary>"gem_cash" pays gems once the second hotel is begun.</summary>
    public static bool GemCashIsGems => DataWrapperQuest.IsQuestCompleted(SecondHotelQuest);

    public void SetupData(DailyMissionConfig row, DailyMissionState missionState)
    {
        (con, state) = (row, missionState);
        // The restock name depends on the hotel: a row named "x" at hotel level 2 reads the key
        // "text_x_2", while other missions read just "text_x".
        var key = row.id == "restock" ? $"text_{row.name}_{DataWrapperInfo.HotelLevel[0]}" : $"text_{row.name}";
        nameMission.Text = GameUtils.GetTranslateText(key);
        icon.Sprite = Icons.Get(DailyMissionLayout.IconOf(row.id), icon.Node.Width);

        // Progress can run past the goal, so it is capped for display: 7 of 5 shows as 5/5.
        var value = Math.Min(state.Progress, row.requirement);
        process.Show(value, row.requirement);
        processText.Text = $"{value}/{row.requirement}";

        // Cells without a reward are hidden. Rewards beyond the number of cells are not drawn, yet
        // the claims still pay them, as they loop over con.rewards.
        foreach (var (index, cell) in rewards.Index())
        {
            cell.Node.SetActive(index < row.rewards.Length);
            if (index < row.rewards.Length)
                ShowReward(cell, row.rewards[index]);
        }

        completeGroup.SetActive(false);
        claimAgainGroup.SetActive(false);
        receivedGroup.SetActive(false);
        goGroup.SetActive(false);
        // Exactly one group ends up visible: claim or go before the first claim, then claim again
        // if the row offers it and it is unused, otherwise received.
        if (!state.IsReceive)
        {
            completeGroup.SetActive(value >= row.requirement);
            goGroup.SetActive(value < row.requirement);
        }
        else if (!state.IsReceiveAgain && row.claimAgain)
            claimAgainGroup.SetActive(true);
        else
        {
            receivedGroup.SetActive(true);
            // Gets here only for a claimed row that offers no second claim, and marks that claim
            // as used.
            if (!state.IsReceiveAgain)
                state.IsReceiveAgain = true;
        }
    }

    public void OnClickClaim()
    {
        if (state.IsReceive || state.Progress < con.requirement)
            return;
        // Set before anything is paid, so another click stops at the guard above instead of paying
        // twice.
        state.IsReceive = true;
        if (!con.claimAgain)
            state.IsReceiveAgain = true;
        AudioManager.Instance.PlaySfx(receiver_reward_clip);
        DrelmController.Existing?.CounterLogDailyMission(con.id);
        // Milestones sit in the same saved list as the missions and count claims: each first claim
        // moves every one of them on by one, while the second claim does not.
        foreach (var milestone in DataManager.Instance.gameData.daiMissionState.Where(IsMilestone))
            milestone.Progress++;
        foreach (var reward in con.rewards)
            Pay(reward, GemCashIsGems, Node);
        DailyMissionUI.Instance.SetupDataAfterClaim();
    }

    /// <summary>The second claim, after a video or a ticket.</summary>
    public void OnClickClaimAgain(string source)
    {
        // Needs the first claim made, the second still open and a row that offers it; otherwise
        // the reward callback pays nothing.
        if (!state.IsReceive || state.IsReceiveAgain || !con.claimAgain)
            return;
        state.IsReceiveAgain = true;
        receivedGroup.SetActive(true);
        AudioManager.Instance.PlaySfx(receiver_reward_clip);
        DrelmController.Existing?.CounterLogDailyMissionAgain(con.id);
        foreach (var reward in con.rewards)
            Pay(reward, gemCashAsGems: false, Node);
        DailyMissionUI.Instance.SetupDataAfterClaim();
    }

    public void OnClickGo() => DailyMissionUI.Instance.OnClickGo(con.id);

    /// <summary>Pays "gem_cash" and the four currencies; other ids pay nothing.</summary>
    public static void Pay(CountObject reward, bool gemCashAsGems, Node from)
    {
        CountObject paid;
        if (reward.id == Constants.ID.GEM_CASH)
            paid = gemCashAsGems ? new(Constants.ID.GEM_ID, reward.Count) : GemCash.AsCash(reward);
        else if (
            reward.id
            is Constants.ID.COIN_ID
                or Constants.ID.GEM_ID
                or Constants.ID.ABILITY_RESOURCE
                or Constants.ID.TICKET_ID
        )
            paid = reward;
        else
            return;
        DailyCalendar.PayCurrency(paid, from, RewardDetail);
    }

    /// <summary>
    /// The id prefix is what tells a milestone from a mission in the shared list, so a mission id
    /// must not begin with it. The comparison is case-sensitive.
    /// </summary>
    public static bool IsMilestone(DailyMissionState mission) =>
        mission.ID.StartsWith("complete_all_mission", StringComparison.Ordinal);

    private static void ShowReward(IconAmount cell, CountObject reward)
    {
        // Makes the same choice as Pay does for the first claim, so that the row shows the
        // currency which that claim pays.
        var shown =
            reward.id == Constants.ID.GEM_CASH && GemCashIsGems ? new(Constants.ID.GEM_ID, reward.Count)
            : reward.id == Constants.ID.GEM_CASH ? GemCash.AsCash(reward)
            : reward;
        cell.Show(Icons.Get(shown.id, cell.Icon.Node.Width), shown.Count.Shorten());
    }
}
