/*
 * Joins the saved daily missions to their states, sorts them by how near they are to a claim, and
 * shows them as rows beside the milestone cells. The view is rebuilt from the saved data by
 * SetupData, on enabling and after a claim. SetupDataAfterClaim adds a short lock on the rows,
 * which OnDisable lifts if the popup goes first. Milestone claims are checked, marked and paid
 * here, while OnClickGo closes the list and leaves the way to DailyMissionTargets.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The list of today's missions, the milestones of how many are claimed, and the way to each target.</summary>
public sealed class DailyMissionUI : BasePopup<DailyMissionUI>
{
    /// <summary>A score above every percentage, for what waits to be claimed.</summary>
    private const int ReachedScore = 1000;
    /// <summary>
    /// Puts a claimed mission that can be claimed once more between the others: at 100 percent it
    /// scores 600, against 1100 for an unclaimed one and at most 99 for an unfinished one.
    /// </summary>
    private const int ClaimAgainScore = 500;
    private const int Percent = 100;

    public SoundClip receiver_reward_clip = Sounds.Claim;
    public required Label textCountDown;
    public required List<DailyMissionElement> elements;
    public required Template<DailyMissionElement> elementTemplate;
    public required Label textAllQuest;
    public required Label countTextAllQuest;
    public required ProgressBar sliderAllQuest;

    /// <summary>The cells of the milestones: all missions first, then 3, 6 and 9.</summary>
    public required IconAmount[] rewardAllQuest;
    /// <summary>
    /// Parallel to rewardAllQuest, like the three arrays below: CellOf gives one index for them
    /// all, so each needs an entry for every cell.
    /// </summary>
    public required Node[] tickClaimedObjects;
    public required Node[] notiObjects;
    public required Node[] highLightObject;
    public required Button[] claimButtons;
    public required ScrollView scroll;

    private static GameData Saved => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        SetupData();
        scroll.VerticalPosition = 1;
    }

    public void Show() =>
        Enqueue(() =>
        {
            this.OpenPopup();
            // Ends the countdown of an earlier opening, so that two do not write to the same
            // label.
            StopAllRoutines();
            StartRoutine(DailyCalendar.CountDown(textCountDown));
        });

    public void SetupData()
    {
        // A mission without a state is left out. Equal scores keep their saved order, as the sort
        // is stable.
        var missions = Saved
            .dailyMission.Select(row => (Row: row, State: StateOf(row.id)))
            .Where(pair => pair.State is not null)
            .OrderByDescending(pair => Score(pair.Row, pair.State!))
            .ToList();
        // Rows are reused: with 6 rows and 4 missions, the last 2 are hidden below, not removed.
        while (elements.Count < missions.Count)
            elements.Add(elementTemplate.Spawn(scroll.Content));
        foreach (var (index, element) in elements.Index())
        {
            element.Node.SetActive(index < missions.Count);
            if (index < missions.Count)
                element.SetupData(missions[index].Row, missions[index].State!);
        }
        ShowMilestones();
    }

    /// <summary>
    /// Sorts the rows again after a claim, and lets no row take a tap for a moment: a row that moves up may bring another
    /// button under a pointer that was about to tap again.
    /// </summary>
    public void SetupDataAfterClaim()
    {
        SetupData();
        // Otherwise a claim 0.5 seconds after another would be unlocked by the first routine, only
        // 0.3 seconds after the second sort.
        rowGuard?.Stop();
        rowGuard = StartRoutine(GuardRows(scroll.Content.GetOrAdd<CanvasGroup>()));
    }

    private Routine? rowGuard;

    /// <summary>How long the rows ignore taps after they were sorted again.</summary>
    public const float RowGuardSeconds = 0.8f;

    private static IEnumerator<Wait> GuardRows(CanvasGroup group)
    {
        group.Interactable = false;
        yield return Wait.RealSeconds(RowGuardSeconds);
        group.Interactable = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A guard cut short by closing may not reach its last step, which would leave the rows
        // dead at the next opening. Before the first claim there is no group, and nothing is set.
        scroll.Content.Find<CanvasGroup>()?.Interactable = true;
    }

    public void OnClickClaim(int milestone)
    {
        if (
            ConfigWrapperQuest.GetDailyMissionAllQuest(milestone) is not { } row
            || StateOf(row.id) is not { IsReceive: false } state
            || state.Progress < row.requirement
        )
            return;

        AudioManager.Instance.PlaySfx(receiver_reward_clip);
        // Marked before paying, so that a further call stops at the check above.
        state.IsReceive = true;
        var from = rewardAllQuest[CellOf(milestone)].Node;
        foreach (var reward in row.rewards)
        {
            if (reward.id != Constants.ID.TICKET_ID)
                DailyMissionElement.Pay(reward, DailyMissionElement.GemCashIsGems, from);
        }
        SetupData();
    }

    public void OnClickGo(string missionId)
    {
        OnClickClose();
        DailyMissionTargets.Go(missionId);
    }

    public override void OnClickClose()
    {
        this.ClosePopup();
        SceneTree.Find<DailyMissionController>()?.CheckNotifycation();
    }

    /// <summary>The cell of a milestone: 0 for all missions, then 1 to 3 for 3, 6 and 9.</summary>
    public static int CellOf(int milestone) => milestone / 3;

    private static DailyMissionState? StateOf(string id) => Saved.daiMissionState.Find(state => state.ID == id);

    private static int Score(DailyMissionConfig row, DailyMissionState state)
    {
        // Whole percent, rounded down: 2 of 3 gives 66. A requirement of -1 turns the sign, so a
        // progress of -1 gives 100 and a progress of 1 gives -100.
        var score = row.requirement switch
        {
            0 => 0,
            -1 => state.Progress * -Percent,
            _ => state.Progress * Percent / row.requirement,
        };
        if (score < Percent)
            return score;
        if (!state.IsReceive)
            return ReachedScore + score;
        return !state.IsReceiveAgain && row.claimAgain ? ClaimAgainScore + score : -1;
    }

    private void ShowMilestones()
    {
        foreach (var milestone in DailyMissionController.Milestones)
        {
            if (
                ConfigWrapperQuest.GetDailyMissionAllQuest(milestone) is not { } row
                || StateOf(row.id) is not { } state
            )
                continue;
            var cell = CellOf(milestone);
            if (milestone == 0)
            {
                textAllQuest.Text = GameUtils.GetTranslateText($"text_{row.name}");
                // The bar stops at the requirement while the text does not: 12 of 10 fills the bar
                // and reads 12/10.
                sliderAllQuest.Show(Math.Min(state.Progress, row.requirement), row.requirement);
                countTextAllQuest.Text = $"<color=#00ff00>{state.Progress}</color>/{row.requirement}";
            }
            if (row.rewards is [var first, ..])
            {
                // Only the first reward is shown, though a claim pays the others too, except
                // tickets. The gem choice follows the same flag that is passed to Pay, so that the
                // icon matches the payment.
                var shown =
                    first.id == Constants.ID.GEM_CASH && DailyMissionElement.GemCashIsGems
                        ? new CountObject(Constants.ID.GEM_ID, first.Count)
                        : GemCash.AsCash(first);
                rewardAllQuest[cell].Show(Icons.Get(shown.id, 96), shown.Count.Shorten());
            }
            var reached = !state.IsReceive && state.Progress >= row.requirement;
            rewardAllQuest[cell].Node.SetActive(!state.IsReceive);
            tickClaimedObjects[cell].SetActive(state.IsReceive);
            notiObjects[cell].SetActive(reached);
            highLightObject[cell].SetActive(reached);
            claimButtons[cell].Interactable = reached;
        }
    }
}
