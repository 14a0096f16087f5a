/*
 * Stages the game's heads-up display and related popups in a running game, one named shot for each
 * state. Shots pairs a name with a setup, and Of wraps the two into a Shot with no first scene. A
 * setup first brings the game to a point in its story with After, Finished or InHotel, then
 * changes data, sends messages or opens a popup, and last waits so that the result is on screen.
 * The state changed lives in the game's singletons and not in this class, so that first step has
 * to come before the rest.
 */
namespace Quillmoor.Playtest;

/// <summary>The HUD from a new game to a full one, and the popups that belong to it.</summary>
internal sealed class HudShots : IShotList
{
    /// <summary>
    /// The order matters: the doubling shot takes Rewards[..2], which is c_1 with 1450 and c_2 with
    /// 10, while the plain shot shows the whole array.
    /// </summary>
    private static readonly CountObject[] Rewards =
    [
        new("c_1", 1450),
        new("c_2", 10),
        new("c_3", 4),
        new("c_4", 2),
        new("vehicle", 3),
    ];

    /// <summary>
    /// LanguageShots picks shots by these exact names. Renaming hud-new-game, hud-quest-reached,
    /// hud-level-up or hud-backpack-hint here without changing its list drops the translated
    /// pictures with no error.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Of("hud-new-game", game => game.InHotel("Surface_1").Wait(10)),
            Of("hud-quest-reached", ReachQuest),
            Of("hud-quest-paid", CompleteQuest),
            Of("hud-full", ShowEverything),
            Of("hud-rewards", game => ShowRewards(game, Rewards, canDouble: false)),
            Of("hud-rewards-doubling", game => ShowRewards(game, Rewards[..2], canDouble: true)),
            Of("hud-hotel-finished", ShowFinishedHotel),
            Of("hud-world-notices", ShowWorldNotices),
            Of("hud-thought-by-the-edge", ShowThoughtByTheEdge),
            Of("hud-toasts", ShowToasts),
            Of("hud-backpack", game => ShowBackpack(game, marked: false)),
            Of("hud-backpack-hint", game => ShowBackpack(game, marked: true)),
            Of("hud-level-up", game => ShowLevelUp(game, stopped: false)),
            Of("hud-level-information", ShowLevelInformation),
            Of("hud-level-up-stopped", game => ShowLevelUp(game, stopped: true)),
            Of("hud-buffs", ShowBuffs),
            Of("hud-shortcut-beside-board", ShowShortcut),
        ];

    /// <summary>A cleaner's upgrade that a video can finish at once, beside the board that takes its price.</summary>
    private static void ShowShortcut(GameDriver game)
    {
        game.After("q_st_7_1_4");
        game.Wait(2);
        // Looked up only after the wait, once the quest's changes have had time to appear. The
        // lookup may give null, and the shot then fails on the next line, where post.Node is read.
        var post = MapManager.Instance.GetObjectByExactlyId("cl_3_1")!;
        CameraController.Instance.Focus(post.Node, 100, Constants.CameraSize.ROOM);
        game.Wait(1.5);
    }

    private static Shot Of(string name, Action<GameDriver> setUp) => new(name, setUp) { FirstScene = null };

    /// <summary>A ride, the cash doubler and a waiting VIP, each counting down under the buttons on the right.</summary>
    private static void ShowBuffs(GameDriver game)
    {
        game.After(Constants.ID.FIRST_QUEST);
        game.Wait(6);
        PlayerController.Instance.AddVehicle("vehicle_1", "vehicle_3m", "");
        BuffManager.Instance.TakeBuff(BuffCatalog.CashDoubler, 300, "");
        BuffManager.Instance.TakeBuff(BuffCatalog.VipWait, 300, "");
        // Long enough for the countdowns to move on visibly, but it has to stay below the 300
        // given to both buffs, or they would run out before the picture.
        game.Wait(40);
    }

    private static void ReachQuest(GameDriver game)
    {
        game.After("q_tut_0");
        // The room is not bought here. The message alone reports the upgrade to whatever listens
        // on the bus, which is how the quest gets its progress.
        Bus.Send(KeshMessageType.OnUpgrade, "rm_0_2", 1);
        game.Wait(1.2);
    }

    private static void CompleteQuest(GameDriver game)
    {
        game.After("q_cl_0_1_2");
        Bus.Send(KeshMessageType.OnUpgrade, "rc_7_1", 1);
        // Sent after the upgrade message, so that the quest has met its goal before it is told to
        // complete. ReachQuest stops one step earlier and shows the goal met but unpaid.
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
        game.Wait(0.6);
    }

    private static void ShowEverything(GameDriver game)
    {
        game.After("q_m5");
        // AddItem adds to what the player holds at this quest, so the counters show these amounts
        // on top of the earlier balance.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.COIN_ID, 12345);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, 35);
        DataManager.Instance.gameData.timeFreeStates.Insert(
            0,
            new TimeFreeState(Constants.ID.GEM_ID, count: 1, time: 0)
        );
        HotelFundNotify.Instance.ShowNoti();
        var bottom = BottomRegionController.Instance;
        // The order button is switched on and given its icon by hand, with no guest's order behind
        // it. OrderShots shows a real one.
        bottom.orderButton.SetActive(true);
        bottom.iconOrder.Sprite = Icons.Get("od_1");
        game.Wait(2.2);
    }

    private static void ShowFinishedHotel(GameDriver game)
    {
        game.Finished("Surface_1");
        QuestUI.Instance.FocusQuest();
        game.Wait(0.5);
    }

    private static void ShowWorldNotices(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        game.Wait(1);
        // Read after the wait, when the player has been placed. The notices below are set at
        // offsets around this point, one towards each corner of the view, so that they share a
        // picture without covering each other.
        var player = PlayerController.Instance.Node.Position;
        var upgrade = new PayPoint(game.Root, player + new Vector2(3.2f, 3.4f)).AddBoard(BoardStyle.Upgrade);
        upgrade.SetData(new Dictionary<string, int> { ["c_1"] = 150, ["m_1"] = 2 }, UnlockUI.LevelTitle(2), null);
        // One level above the player's own, whatever that is at this quest, so the lock is shown
        // with its demand unmet.
        game.Root.AddChild("Locked", player + new Vector2(-3.6f, -0.6f)).AddLevelLock(DataWrapperInfo.Level + 1);
        var point = new PayPoint(game.Root, player + new Vector2(2.6f, -2.6f)).Point;
        UnlockByGemAdsController.Instance.InitUI(point, player + new Vector2(2.6f, -2.6f), ShortcutFace.Gems);
        var bar = game
            .Root.AddChild("Work", player + new Vector2(-2.2f, -2.6f))
            .AddWorldBar(default, withCaption: true);
        // Three of five fills the bar to 60 percent.
        bar.SetValue(3, 5);
        PlayerController.Instance.notiThought.ShowNotEnoughResource(
            "Not enough cash!",
            3,
            () => false,
            new Dictionary<string, int> { ["c_1"] = 120 }
        );
        game.Wait(0.6);
    }

    /// <summary>The player's bubble with a long text while the view has the player by its left edge.</summary>
    private static void ShowThoughtByTheEdge(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        game.Wait(1);
        var player = PlayerController.Instance.Node.Position;
        // The camera is centred 5.5 to the right of the player, which moves the player towards the
        // left edge. Its high priority is there to win over the camera that follows the player.
        game.Spawn(new VirtualCamera { Size = 12, Priority = 1000 }, player + new Vector2(5.5f, 0));
        game.Wait(1.5);
        PlayerController.Instance.notiThought.Show("Can't carry anymore!", () => false);
        game.Wait(0.6);
    }

    private static void ShowToasts(GameDriver game)
    {
        game.After("q_wc_0_1_1");
        game.Wait(1);
        Notify.Instance.Show("Deliver cash to build the room", Notify.Position.BelowQuest, 5);
        // The quest bar's hand, which shows beside a hint until the bar is tapped, and must cover neither.
        QuestUI.Instance.tutHand.SetActive(true);
        NotifyTextController.Instance.ShowNotify("No video is ready yet, try again soon");
        game.Wait(0.8);
    }

    private static void ShowBackpack(GameDriver game, bool marked)
    {
        game.After("q_wc_0_1_1");
        // One of each, so that the bag has four kinds to list. The hint shot below needs at least
        // two.
        foreach (var id in new[] { "m_1", "m_2", "m_3", "s_1" })
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, 1);
        // The button is found by its node's name, so renaming that node leaves bag null and the
        // shot fails at the click.
        var bag = BottomRegionController
            .Instance.rightArea.FindAllInChildren<KitButton>()
            .Find(b => b.Node.Name == "backpack");
        game.Wait(1);
        game.Click(bag!.Node.ScreenPoint);
        game.Wait(0.6);
        if (!marked)
            return;
        var panel = BackpackPanelController.Instance;
        // The drop button comes first, so that the click on an item that follows is taken as a
        // choice of what to drop. Index 1 is the second item in the first tab.
        game.Click(panel.dropItemBtn.Node.ScreenPoint);
        game.Wait(0.5);
        game.Click(panel.tabs[0].elementHolder.FindAllInChildren<BackpackElement>()[1].Node.ScreenPoint);
        game.Wait(0.2);
    }

    /// <summary>Nothing in play opens it yet.</summary>
    private static void ShowLevelInformation(GameDriver game)
    {
        game.After("q_cl_0_1_2");
        LevelupInfoUI.Instance.OpenPopup();
        game.Wait(0.6);
    }

    private static void ShowLevelUp(GameDriver game, bool stopped)
    {
        game.After("q_cl_0_1_2");
        // Adds the whole amount that the current level asks for, so the total reaches it whatever
        // the player already had. Without data for the level it adds 0, and the wait below has no
        // level-up to find.
        DataWrapperInfo.AddExp(ConfigWrapperLevel.GetHotelLevelData("Surface_1", DataWrapperInfo.Level)?.exp ?? 0);
        game.WaitUntil(() => LevelUpUI.Existing is { Node.IsActive: true });
        game.Wait(1.2);
        if (stopped)
        {
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, 1);
            // Two steps between the ticket and the click let the button react to the new ticket,
            // so that ShownButton is the face then on display.
            game.Step(2);
            game.Click(LevelUpUI.Instance.btnClaimAds.ShownButton.Node.ScreenPoint);
            game.Wait(0.4);
        }
    }

    /// <summary>
    /// Both reward shots come through here and differ only in the list and in whether doubling is
    /// offered.
    /// </summary>
    private static void ShowRewards(GameDriver game, CountObject[] rewards, bool canDouble)
    {
        game.After("q_cl_0_1_2");
        RewardPanelController.Instance.SpawnImmediate(rewards, shouldClaimReward: true, canDouble);
        game.Wait(2);
    }
}
