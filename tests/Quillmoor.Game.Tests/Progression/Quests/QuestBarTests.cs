/*
 * Follows main quests through the bar: names that fit, progress, completion, the hint hand and the
 * notice of a finished hotel. A quest is first reached, by an upgrade message or by progress
 * written directly, and in most of these tests is completed only by OnTriggerCompleteQuest; the
 * very first quest and the ones found done at a start need no trigger. The tests pick their
 * starting point with After and compare the bar with the saved quest data.
 */
namespace Quillmoor.Game.Tests.Progression;

public class QuestBarTests
{
    /// <summary>
    /// Gives one test case per language by its name, so a failure names the language.
    /// </summary>
    public static TheoryData<string> Languages => [.. Language.All.Select(language => language.Name)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_quest_name_fits_the_bar_in_every_language(string language)
    {
        using var game = TestGame.In("Surface_1");
        Localization.Select(language);
        var bar = QuestUI.Instance.textDescription;

        var tooLong = FirebaseServiceController
            .MapCollection.SelectMany(ConfigWrapperQuest.GetAllMainQuestsByMap)
            .Select(quest => GameUtils.GetTranslateText($"name_{quest.id}"))
            .Distinct()
            .Where(name =>
            {
                // The filter writes each name into the real label and measures it at once; the
                // label is shared, so the two steps must stay together.
                bar.Text = name;
                return bar.Arranged.Overflows;
            });

        // A failure lists the names that do not fit.
        Assert.Empty(tooLong);
    }

    [Fact]
    public void The_first_quest_completes_as_soon_as_it_is_reached()
    {
        using var game = TestGame.In("Surface_1");

        // Progress is written without a listener, so the message that announces it has to be sent
        // as well. No trigger follows, yet the quest completes and the next one opens.
        DataWrapperQuest.MainQuest[0].Progress = 1;
        Bus.Send(KeshMessageType.OnProgressQuest, "q_tut_0");

        Assert.Equal(["q_rm_0_2_1"], game.OpenQuests);
        Assert.Equal("Build room 2", QuestUI.Instance.textDescription.Text);
        Assert.Equal(25, DataWrapperInfo.Exp);
    }

    [Fact]
    public void An_upgrade_quest_starts_empty_and_fills_when_its_target_reaches_the_level()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var bar = QuestUI.Instance;
        Assert.Equal("Upgrade room 1 to level 2", bar.textDescription.Text);
        Assert.Equal(1, DataWrapperUpgrade.GetUpgradeLevel("rm_0_1"));

        // A new quest is not part done by what was built before it.
        Assert.Equal(("0/2", 0f), (bar.textProgress.Text, bar.sliderProgress.Value));

        // The message carries the new level, and progress becomes that level: one upgrade moves
        // the bar from 0/2 to 2/2 although it adds a single level.
        Bus.Send(KeshMessageType.OnUpgrade, "rm_0_1", 2);
        game.Step();
        Assert.Equal(("2/2", 1f), (bar.textProgress.Text, bar.sliderProgress.Value));
    }

    [Fact]
    public void Reached_quests_wait_for_the_trigger_which_completes_them_all_once()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_1_1");
        var completed = game.Listen(KeshMessageType.OnCompleteQuest);
        // Nothing is reached yet, so this trigger must complete nothing and must not carry over to
        // quests reached later.
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);

        Bus.Send(KeshMessageType.OnUpgrade, "rm_1_2", 1);
        Bus.Send(KeshMessageType.OnUpgrade, "cl_1_1", 1);
        Assert.Empty(completed);
        Assert.True(QuestUI.Instance.panelFinishMain.IsActive);

        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        // The second trigger finds nothing left to complete, so each id appears once in the list.
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        Assert.Equal(["q_rm_1_2_1", "q_m1"], completed.Select(message => message.Text()));
        Assert.Empty(game.Data.questCompleteNotReceiver);
    }

    [Fact]
    public void A_quest_reached_before_a_quit_is_paid_at_the_next_start()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        // The building's level is raised without sending OnUpgrade here, and the gem count shows
        // that nothing is paid before the restart.
        DataWrapperBuilding.GetBuilding("rc_7_1").LevelUp();
        Assert.Equal(0, DataWrapperItem.Gem);

        game.Restart();
        game.WaitForPlay();

        Assert.Equal(1, DataWrapperItem.Gem);
        // Requires exactly one entry with this id; other completed quests may stand beside it.
        Assert.Single(game.Data.questsCompleted, "q_rc_7_1_1");
        Assert.Contains("q_rm_0_1_3", game.OpenQuests);
    }

    [Fact]
    public void A_zone_that_was_open_before_its_quest_completes_after_the_quest_that_brought_it()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_3");
        // Opens the zone ahead of its quest, which is not yet in the list at this point.
        DataWrapperMap.GetZone("Surface_1_1").Unlock = true;
        var completed = game.Listen(KeshMessageType.OnCompleteQuest);

        Bus.Send(KeshMessageType.OnUpgrade, "rm_0_3", 3);
        // One trigger completes both: the room quest brings the zone quest, which is already
        // fulfilled and follows in the same pass.
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);

        Assert.Equal(["q_rm_0_3_3", "q_zn_1"], completed.Select(message => message.Text()));
    }

    [Fact]
    public void The_hand_asks_for_a_click_on_the_bar_which_shows_the_target()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_3_3");
        var bar = QuestUI.Instance;
        Assert.Equal("q_zn_1", bar.GetCurrentQuestByPriority());
        game.WaitUntil(() => bar.tutHand.IsActive, maxSeconds: 10);

        game.Tap(bar.popupMain.Get<Button>());

        Assert.True(CameraController.Instance.HasFocusJobs);
        // A refresh right after the click must not bring the hand back. The wait of 11 seconds
        // outlasts the 10 within which it had to appear above.
        bar.UpdateQuest();
        game.Wait(11);
        Assert.False(bar.tutHand.IsActive);
    }

    [Fact]
    public void The_bar_leads_through_the_whole_first_hotel_and_then_hides()
    {
        using var game = TestGame.In("Surface_1").After("q_tut_0");

        // Takes the first open quest until none is left. Each round fills the progress to the
        // required count, or to 0 where no configuration exists.
        while (DataWrapperQuest.MainQuest is [var next, ..])
        {
            next.Progress = ConfigWrapperQuest.GetQuestData(next.Id)?.requirement.Count ?? 0;
            Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
            // Fails on a quest that stays open, which would otherwise keep the loop running
            // without end.
            Assert.DoesNotContain(next.Id, game.OpenQuests);
        }
        game.WaitUntil(() => !QuestUI.Instance.popupMain.IsActive, maxSeconds: 2);

        // Only quests of star 0 are expected from this run. Both sides are sorted because the
        // order of completion need not match the configuration.
        var all = ConfigWrapperQuest.GetAllMainQuestsByMap("Surface_1").Where(quest => quest.star == 0);
        Assert.Equal(all.Select(quest => quest.id).Order(), game.Data.questsCompleted.Order());
    }

    [Fact]
    public void A_finished_hotel_has_no_bar_and_says_so_once_not_on_each_look_or_trip_back_until_it_has_quests_again()
    {
        // The arrival's notice has been read and closed.
        using var game = new TestGame().Finished("Surface_1");
        // Searches anew at each call and gives null while no notice is shown.
        NotifyPopup? Notice() =>
            PopupManager.Instance.Node.FindAllInChildren<NotifyPopup>().FirstOrDefault(popup => popup.Node.IsShown());
        QuestUI.Instance.OnClick();
        Bus.Send(KeshMessageType.OnChangeLanguage);
        Assert.False(QuestUI.Instance.popupMain.IsActive);

        QuestUI.Instance.FocusQuest();
        game.Restart();
        game.WaitForHotel();
        // Leaves time for a late notice to appear before its absence is checked.
        game.Wait(5);
        Assert.Null(Notice());

        game.RestartAfter(TimeSpan.FromDays(1));
        game.WaitForHotel();
        game.Wait(5);
        Assert.Null(Notice());

        // Quests that come again (as after a prestige) are told done anew once the last of them is.
        var quest = ConfigWrapperQuest.GetAllMainQuestsByMap("Surface_1").Last();
        // While this quest is open, focusing must stay silent; after the list is cleared, the same
        // call brings the notice again.
        DataWrapperQuest.MainQuest.Add(new QuestState(quest));
        QuestUI.Instance.FocusQuest();
        Assert.Null(Notice());
        DataWrapperQuest.MainQuest.Clear();
        QuestUI.Instance.FocusQuest();
        game.WaitUntil(() => Notice() is not null, 10);
        Assert.Contains("everything", Notice()!.descriptionText.Text);
    }
}
