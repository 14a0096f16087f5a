/*
 * Builds the daily mission popup in code and returns its component. Build lays out the countdown,
 * the milestone bar and the scrolling list, creates the DailyMissionUI, and only then fills in the
 * milestone cells, because their buttons call back into the popup. BuildRow serves as the template
 * for the list's rows; it stacks four action groups in one place, of which
 * DailyMissionElement.SetupData shows one at a time.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The look of the <see cref="DailyMissionUI"/>: the milestones over a list of missions.</summary>
public static class DailyMissionLayout
{
    private const float CardHeight = 1700;
    private const float ListHeight = 1050;
    private const float RowHeight = 200;
    private const float TitleSize = 32;
    private const float ActionWidth = 220;
    private const float BarWidth = 640;
    private const float MilestoneCell = 116;
    private const float ButtonHeight = 120;

    /// <summary>
    /// The keys are the mission ids that DailyMissionController counts, plus the login mission,
    /// which no message counts.
    /// </summary>
    private static readonly Dictionary<string, string> MissionIcons = new()
    {
        ["login_mission"] = "calendar",
        ["build_room"] = "bed",
        ["upgrade_room"] = "hammer",
        ["unlock_cleaner"] = "person",
        ["upgrade_cleaner"] = "broom",
        ["service_vip_customer"] = "crown",
        ["user_transport"] = "car",
        ["clean_room"] = "broom",
        ["restock"] = "box",
        ["restaurant_order"] = "cutlery",
        ["view_ads"] = "video",
        ["room_fire"] = "fire",
        ["purchase_in_shop"] = "shop",
        ["order"] = "bell",
    };

    /// <summary>
    /// An id without an entry falls back to the "missions" icon, so a mission new to the config
    /// table still gets a picture.
    /// </summary>
    public static string IconOf(string missionId) => MissionIcons.GetValueOrDefault(missionId, "missions");

    public static DailyMissionUI Build()
    {
        var frame = PopupFrame.Create(nameof(DailyMissionUI));
        var card = frame.AddCard(("text_daily_missions", "Daily Missions"), height: CardHeight).At(0, -30);

        var clock = card.AddRow(spacing: 12).FitContent();
        clock.AddIcon("clock", 52);
        clock.AddLabel(TextStyle.Heading, ("text_resets_in", "New missions in")).FitWidth();
        var countdown = clock.AddLabel(TextStyle.Name with { Size = 42 }, "00:00").FitWidth();

        var milestones = card.AddCell(card.InnerWidth, 310).Named("Milestones");
        var allText = milestones
            .AddLabel(TextStyle.Name with { Size = 34 })
            .Sized(460, 48)
            .At(Anchor.TopLeft, 30, -16)
            .Aligned(TextAlignment.Left);
        var allCount = milestones
            .AddLabel(TextStyle.Caption with { Size = 34 })
            .Sized(160, 48)
            .At(Anchor.TopRight, -30, -16)
            .Aligned(TextAlignment.Right);
        var bar = milestones.AddBar(BarWidth, 40).At(Anchor.Bottom, -20, 44);
        // The count is written to allCount above the bar, so the bar's own caption is not needed.
        bar.Caption.Node.SetActive(false);

        // The popup receives these arrays while they are still empty and the loop below fills them
        // in place. Replacing an array after the popup is created would leave the popup with the
        // empty one. Their length has to cover each index that CellOf returns for the Milestones.
        var cells = new IconAmount[4];
        var ticks = new Node[4];
        var dots = new Node[4];
        var lights = new Node[4];
        var buttons = new Button[4];
        var popup = frame.Node.Add(
            new DailyMissionUI
            {
                textCountDown = countdown,
                elements = [],
                elementTemplate = new(() => BuildRow(card.InnerWidth)),
                textAllQuest = allText,
                countTextAllQuest = allCount,
                sliderAllQuest = bar,
                rewardAllQuest = cells,
                tickClaimedObjects = ticks,
                notiObjects = dots,
                highLightObject = lights,
                claimButtons = buttons,
                scroll = card.AddScrollList(ListHeight, spacing: 14),
            }
        );

        // Milestone 0 stands for all missions, and its requirement is the full length of the bar.
        // A missing row or a requirement of 0 becomes 1, which keeps the division below from
        // dividing by zero.
        var all = Math.Max(1, ConfigWrapperQuest.GetDailyMissionAllQuest(0)?.requirement ?? 1);
        foreach (var milestone in DailyMissionController.Milestones)
        {
            var index = DailyMissionUI.CellOf(milestone);
            // Places the cell in proportion along the bar: if all is 12, milestone 3 sits at 640 *
            // 0.25 = 160 and milestone 0 at the end, 640. The float cast matters, as whole-number
            // division would put 3 of 12 at 0. Milestones above all are held at the end.
            var spot = bar.AddNode($"Milestone{(milestone == 0 ? "All" : milestone)}")
                .Sized(MilestoneCell)
                .CenteredOn(Anchor.Left, BarWidth * (milestone == 0 ? 1 : Math.Min(1, milestone / (float)all)), 100);
            lights[index] = spot.AddRays(MilestoneCell * 1.9f).Hidden().Node;
            cells[index] = spot.AddRewardCell(width: MilestoneCell);
            dots[index] = cells[index].AddRedDot().Hidden().Node;
            ticks[index] = spot.AddIcon("tick", MilestoneCell * 0.8f).Hidden().Node;
            // The loop variable is new on each pass, so each button keeps its own milestone.
            buttons[index] = cells[index].MakeClickable().OnClick(() => popup.OnClickClaim(milestone));
        }

        card.AddCloseButton().OnClick(popup.OnClickClose);
        return popup;
    }

    private static DailyMissionElement BuildRow(float width)
    {
        var holder = new UiNode("Mission").Sized(width, RowHeight);
        var row = holder.AddListRow("missions", "", ActionWidth, RowHeight);
        row.WrapTitle(TitleSize);
        var progress = row.Details.AddBar(row.Details.InnerWidth, 58);
        var rewardLine = row.Details.AddRow(spacing: 18, Anchor.Left).Sized(row.Details.InnerWidth, 50);
        // ToArray runs the Select once, here. Left lazy, each pass over it would add two more
        // pills to the line.
        var rewards = Enumerable.Range(0, 2).Select(_ => AddRewardPill(rewardLine)).ToArray();

        var action = row.Action;
        // The four groups fill the same action area, so showing more than one would stack their
        // buttons.
        var claim = action.AddNode("Claim").Fill();
        var claimAgain = action.AddNode("ClaimAgain").Fill();
        var received = action.AddNode("Received").Fill();
        var go = action.AddNode("Go").Fill();
        // Created before the buttons, since their handlers are methods of this element.
        var element = holder.Add(
            new DailyMissionElement
            {
                completeGroup = claim,
                claimAgainGroup = claimAgain,
                receivedGroup = received,
                goGroup = go,
                nameMission = row.Title,
                processText = progress.Caption,
                process = progress,
                icon = row.Icon,
                rewards = rewards,
            }
        );
        claim
            .AddFatButton(Palette.Green, ("text_claim", "Claim"), width: ActionWidth, height: ButtonHeight)
            .OnClick(element.OnClickClaim);
        // The second claim is passed as the reward callback instead of through OnClick, so it
        // waits for the video or ticket and receives its source.
        claimAgain.AddRewardedButton(
            AdsTypeEnum.claim_again_ads,
            ("text_claim_again", "Again"),
            element.OnClickClaimAgain,
            width: ActionWidth,
            height: ButtonHeight
        );
        received.AddIcon("tick", 110);
        go.AddFatButton(Palette.Amber, ("text_go", "Go"), width: ActionWidth, height: ButtonHeight)
            .OnClick(element.OnClickGo);
        return element;
    }

    private static IconAmount AddRewardPill(LineLayout line)
    {
        var pill = line.AddRow(spacing: 6).FitContent().Named("Reward");
        // Starts without a sprite; ShowReward later asks for one to fit this icon's width.
        var icon = pill.AddIcon(null, 50);
        var amount = pill.AddLabel(TextStyle.Name with { Size = 34 }).FitWidth();
        return pill.Node.Add(new IconAmount { Icon = icon, Amount = amount });
    }
}
