/*
 * Checks the regions at the top and bottom of the screen: counters, the level ring, buttons that
 * come with quests, notification dots and the order bell. Tests change the save or send a message,
 * let game time pass, and read the controls through Top and Bottom. Several waits fall in the
 * middle of an animation, so the ranges expected there depend on its pace. Visits follows the
 * camera when a tap on the order button sends it round the hotel.
 */
namespace Quillmoor.Game.Tests.UI;

public class HudTests
{
    private static TopRegionController Top => TopRegionController.Instance;

    private static BottomRegionController Bottom => BottomRegionController.Instance;

    [Fact]
    public void A_counter_counts_from_what_it_shows_and_every_count_of_cash_ends()
    {
        using var game = TestGame.In("Surface_1").With(cash: 1500);
        // The label is set behind the save's 1500 on purpose, as the count must start from the
        // text shown.
        Top.coinTxt.Text = "1.2k";
        var ends = 0;

        Top.UpdateCoin(1, 0, () => ends++);
        // The second call comes while the first count runs, yet both callbacks must be called, or
        // whatever waits for the first would never go on.
        Top.UpdateCoin(1, 0, () => ends++);
        game.Wait(0.5);
        // Half way through a count of one second from 1200 to 1500, which is about 1350.
        Assert.InRange(Top.coinTxt.Text.LengthenToInt(), 1300, 1400);

        game.Wait(0.6);
        Assert.Equal(("1.5k", 2), (Top.coinTxt.Text, ends));
    }

    [Fact]
    public void A_later_hotel_shows_its_own_cash_without_being_asked()
    {
        using var game = TestGame.In("Surface_2");

        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "c_5", 30);
        game.Wait(2.1);

        // The hotel starts with 120 of its own cash, c_5, and 30 are added. No count is asked for
        // here; the counter catches up by itself within the wait.
        Assert.Equal("150", Top.coinTxt.Text);
    }

    [Fact]
    public void A_new_gem_count_replaces_the_running_one_which_a_late_refresh_leaves_alone()
    {
        using var game = TestGame.In("Surface_1").With(gems: 0);
        game.Step();
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, 1000);
        Top.UpdateGem(8, 0);
        game.Wait(2.1);
        // The wait is as long as the one after which the cash counter has refreshed itself. A
        // refresh that cut in here would already show 1.0k, while the slow count is only about
        // half way.
        Assert.InRange(Top.gemTxt.Text.LengthenToInt(), 450, 600);

        Top.UpdateGem(2, 0);
        game.Wait(0.5);
        // The new count goes on from the number shown, about 500, and is half way to 1000 after
        // half a second.
        Assert.InRange(Top.gemTxt.Text.LengthenToInt(), 650, 850);
        game.Wait(0.6);
        Assert.Equal("1.0k", Top.gemTxt.Text);
    }

    [Fact]
    public void At_the_last_level_the_ring_is_full_and_reads_max()
    {
        using var game = TestGame.In("Surface_1");
        game.With(level: ConfigWrapperLevel.MaxLevelHotel("Surface_1"));
        // The level was changed directly in the save, so the message is what makes the ring read
        // it again.
        Bus.Send(KeshMessageType.OnDataChange);

        Assert.Equal((1, "MAX"), (Top.levelSlider.Value, Top.expText.Text));
    }

    [Fact]
    public void The_count_under_the_ring_stands_beside_the_star_that_quests_pay_and_fits_the_largest_count()
    {
        using var game = TestGame.In("Surface_1");
        var pill = (UiNode)Top.expText.Node.Parent!;
        var star = Icons.Get(Constants.ID.EXP_ID, 40);
        Assert.Contains(pill.Children, node => node.Find<Image>()?.Sprite == star);

        Top.expText.Text = "1400/1400";
        // Arranged is worked out by the layout, so it has to run before the scale is read. A scale
        // of 1 means the text fits without being shrunk.
        Layout.Flush();
        Assert.Equal((1, false), (Top.expText.Arranged.Scale, Top.expText.Arranged.Overflows));
    }

    [Fact]
    public void The_ring_fills_gradually_and_jumps_back_at_a_new_level()
    {
        using var game = TestGame.In("Surface_1");
        var needed = ConfigWrapperLevel.GetHotelLevelData("Surface_1", 1)?.exp ?? 0;

        DataWrapperInfo.AddExp(needed / 2);
        game.Wait(0.25);
        // The ring is on its way to a half and moves by about a quarter in this quarter of a
        // second.
        Assert.InRange(Top.levelSlider.Value, 0.2, 0.3);

        // The rest after a whole-number half, so an odd amount still adds up: 25 would be given as
        // 12 and 13. The sum is exactly one level, which leaves the ring at 0.
        DataWrapperInfo.AddExp(needed - needed / 2);
        game.Wait(0.5);
        Assert.Equal((0, "2"), (Top.levelSlider.Value, Top.levelTxt.Text));
        Assert.False(Top.levelSliderHighlight.IsActive);
    }

    [Fact]
    public void Buttons_appear_with_their_quests()
    {
        using var game = TestGame.In("Surface_1");
        (string Quest, Node Button)[] steps =
        [
            ("q_cl_0_1_1", Bottom.shopBtn),
            ("q_rm_0_2_2", Bottom.abilityBtn),
            ("q_cl_0_1_2", Top.leftGroupIcon),
            ("q_rm_1_2_1", Top.miniGameBtn),
        ];

        foreach (var (quest, button) in steps)
        {
            // Steps first, so that a button wrongly shown by the previous quest would be caught
            // before its own quest is completed.
            game.Step(2);
            Assert.False(button.IsActive, button.Path);
            DataWrapperQuest.CompleteQuestSimple(quest);
            Assert.True(button.IsActive, button.Path);
        }

        Assert.False(Bottom.mapBtn.IsActive);
        game.With(level: 3);
        // Reaching the level is not enough by itself: the map button is brought up when the
        // level-up screen closes.
        Bus.Send(KeshMessageType.OnCloseLevelupUI);
        Assert.True(Bottom.mapBtn.IsActive);
    }

    [Fact]
    public void Dots_follow_tokens_offers_gifts_equipment_and_new_hotels()
    {
        using var game = TestGame.In("Surface_1").After("q_m4");
        var ability = Bottom.abilityBtn.Get<AbilityNotify>().NotifyObject;
        // New skins are marked as seen so that the dot checked next depends on the tokens alone.
        DataWrapperSkin.GetAllSkinData().ForEach(skin => skin.NotiNewSkin = SkinData.Seen);
        game.Step();
        Assert.True(ability.IsActive);
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.ABILITY_RESOURCE, 0);
        game.Step();
        Assert.False(ability.IsActive);

        Bus.Send(KeshMessageType.OnReceiveItem, "e_1", 1);
        Assert.False(Bottom.equipmentNoti.IsActive);
        Bus.Send(KeshMessageType.OnReceiveItem, "e_12", 1);
        Assert.True(Bottom.equipmentNoti.IsActive);

        var map = Bottom.mapBtn.Get<MapNotify>();
        Assert.False(map.noti.IsActive);
        game.Data.maps[1].isUnlock = true;
        // Handed straight to this one listener, so nothing else in the hotel reacts to a level-up
        // that did not happen.
        map.Handle(new Message(KeshMessageType.OnLevelUp));
        Assert.True(map.noti.IsActive);

        // The shop's dot stays while one of the day's three offers can still be taken.
        var shop = ShopPanelController.Instance;
        shop.ShowTab();
        game.Wait(0.5);
        var offers = game.Data.dailyOffersState;
        Assert.Equal(3, offers.Count);
        // An offer is used up at a count of 5. With all three at 5 the dot goes out, and one at 4
        // is enough to light it again. The panel is closed each time before the dot is read.
        offers.ForEach(offer => offer.Count = 5);
        shop.OnClickClose();
        Assert.False(ShopNotifycation.Instance.NotifycationObject.IsActive);
        offers[2].Count = 4;
        shop.ShowTab();
        shop.OnClickClose();
        Assert.True(ShopNotifycation.Instance.NotifycationObject.IsActive);

        game.Data.timeFreeStates = [new(Constants.ID.GEM_CASH, count: 1, time: 300)];
        game.Wait(1.1);
        Assert.False(ShopNotifycation.Instance.NotiFreeTime.IsActive);
        // The free gift asks for 300 on this counter, so reaching it lights the dot. The waits of
        // just over a second let the dot catch up.
        DataWrapperInfo.CountFreeTime = 300;
        game.Wait(1.1);
        Assert.True(ShopNotifycation.Instance.NotiFreeTime.IsActive);
    }

    [Fact]
    public void Orders_are_held_back_for_the_first_minute_and_after_each_order()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        // hasOrder is also true while orders are held back, so it does not mean that a guest is
        // waiting.
        Assert.True(Bottom.hasOrder);
        game.WaitUntil(() => !Bottom.hasOrder, maxSeconds: 60);

        var guest = CustomerTemplate.Guest.Spawn();
        Bottom.OnCustommerOrder("od_1", guest);
        Assert.True(IsRinging());
        game.Wait(10.1);
        Assert.False(IsRinging());
        Bottom.OnCustommerOrder("od_1", guest);
        Assert.True(Bottom.iconAnimator.Enabled);

        // The first tap shows where the item is and then who wants it; with the item in hand, only who wants it.
        guest.Node.Position = SceneTree.FindAll<BedRoom>().Single(room => room.id == "rm_0_2").Node.Position;
        var cart = SceneTree.FindAll<CartOrder>().Last(cart => cart.itemReturn == "od_1").Node;
        game.Tap(Bottom.orderButton.Get<Button>());
        Assert.Equal(["cart", "guest"], Visits(game, ("cart", cart), ("guest", guest.Node)));
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "od_1", 1);
        game.Tap(Bottom.orderButton.Get<Button>());
        Assert.Equal(["guest"], Visits(game, ("cart", cart), ("guest", guest.Node)));

        Bottom.OnCustommerOrderDone(giveReward: true);
        game.Step();
        Assert.Equal((false, false), (Bottom.orderButton.IsActive, IsRinging()));
        // One second before the cooldown ends orders are still held back; the next wait goes just
        // past it.
        game.Wait(ConfigWrapperCommon.GetConfig().orderCoolDown - 1);
        Assert.True(Bottom.hasOrder);
        game.Wait(1.1);
        Assert.False(Bottom.hasOrder);
    }

    /// <summary>What the camera frames as the player, in order, until it is back on the player.</summary>
    private static List<string> Visits(TestGame game, params (string Name, Node Target)[] targets)
    {
        var camera = CameraController.Instance;
        var seen = new List<string>();
        // Lets the tap start the camera's jobs. Without it the wait below could end at once, with
        // the camera still on the player.
        game.Step();
        game.WaitUntil(
            () =>
            {
                foreach (var (name, target) in targets)
                {
                    // A target counts as visited when it appears within 0.05 of the point where
                    // the player is normally framed. It is noted only the first time, so the list
                    // keeps the order of arrival.
                    var framed = Vector2.Distance(
                        camera.GetPosInCamera(target.Position),
                        CameraController.PlayerAnchor
                    );
                    if (framed < 0.05f && !seen.Contains(name))
                        seen.Add(name);
                }
                // Both are needed: between two jobs the camera may have no player in frame, and on
                // the way back it may have no jobs left.
                return !camera.HasFocusJobs && camera.IsFocusPlayer();
            },
            maxSeconds: 20
        );
        return seen;
    }

    /// <summary>
    /// Looks for a bell that is playing now, since a sound source can remain after its clip has
    /// stopped.
    /// </summary>
    private static bool IsRinging() =>
        ManagerContainer
            .Instance.Node.FindAllInChildren<SoundSource>()
            .Exists(sound => sound.Clip == Sounds.OrderBell && sound.IsPlaying);
}
