/*
 * Checks when the reward popup pays, how much, and how often. Each test spawns it in a test game,
 * either at once with `SpawnImmediate` or through the queue with `Spawn`, waits for `hasInit`,
 * which marks that it can be closed, and then claims, doubles or leaves. The result is read from
 * the saved data, mostly the gem count, so a payment lost or made twice shows up as a wrong sum.
 */
namespace Quillmoor.Game.Tests.UI;

public class RewardPopupTests
{
    private static readonly CountObject[] TenGems = [new(Constants.ID.GEM_ID, 10)];

    private static RewardPanelController Popup => RewardPanelController.Instance;

    [Fact]
    public void Closing_pays_once_and_only_after_the_cells_have_appeared()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        var closes = 0;
        Popup.SpawnImmediate(
            [.. TenGems, new("skin_main_10", 1), new("vehicle", 3), new("e_5_3", 2)],
            shouldClaimReward: true,
            canDoubleReward: false,
            OnClose: () => closes++
        );
        game.Wait(1);
        // `hasInit` is not set yet, so this close must be ignored and pay nothing.
        Popup.OnClickClose();
        Assert.Equal(0, DataWrapperItem.Gem);

        game.WaitUntil(() => Popup.hasInit, maxSeconds: 0.5);
        game.Tap(ClaimButton());
        // This second close follows the claim directly. The sum of 10 gems and the single
        // `OnClose` call below show that it had no effect.
        Popup.OnClickClose();
        game.Wait(2);

        Assert.Equal((10, "10", 1), (DataWrapperItem.Gem, TopRegionController.Instance.gemTxt.Text, closes));
        Assert.True(DataWrapperSkin.GetSkinById("skin_main_10").IsUnlock);
        // For equipment the count is read as the tier: `e_5_3` with 2 gives one piece of tier 2,
        // and nothing is added under that id as a plain item.
        Assert.Contains(DataWrapperEquipment.GetAllEquipments(), piece => piece is { EquipmentId: "e_5_3", Tier: 2 });
        Assert.Equal(0, DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, "e_5_3"));
        Assert.False(Popup.Node.IsActive);
    }

    [Fact]
    public void A_ticket_doubles_one_showing_and_not_the_next()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_1");
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.TICKET_ID, 1);
        Popup.Spawn(TenGems, shouldClaimReward: true, canDoubleReward: true);
        game.WaitUntil(() => Popup.hasInit);
        game.Tap(Popup.adsBtn.ShownButton);
        game.Wait(0.5);
        game.Tap(ClaimButton());
        Assert.Equal(20, DataWrapperItem.Gem);

        Popup.SpawnImmediate(TenGems, shouldClaimReward: true, canDoubleReward: true);
        game.WaitUntil(() => Popup.hasInit);
        // The button is offered again, but left untapped it must not double: 20 + 10 = 30.
        Assert.True(Popup.adsBtn.ShownButton.Node.IsActive);
        game.Tap(ClaimButton());
        Assert.Equal(30, DataWrapperItem.Gem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_open_popup_pays_when_the_game_or_the_scene_is_left(bool quits)
    {
        using var game = TestGame.In("Surface_1");
        Popup.SpawnImmediate([.. TenGems, new("vehicle", 3)], shouldClaimReward: true, canDoubleReward: false);

        // Neither way out taps the claim button, so the 10 gems can only come from the popup being
        // left.
        if (quits)
            game.Restart();
        else
        {
            DataWrapperMap.ChangeMap("Surface_1");
            game.WaitUntil(() => RewardPanelController.IsNull);
        }

        game.WaitForPlay();
        Assert.Equal(10, DataWrapperItem.Gem);
    }

    [Fact]
    public void A_queued_showing_waits_for_the_level_up_before_it()
    {
        using var game = TestGame.In("Surface_1").After("q_cl_0_1_2");
        var row = ConfigWrapperLevel.GetHotelLevelData("Surface_1", DataWrapperInfo.Level)!;
        // The whole experience of the current level is added at once, which brings up the level-up
        // panel.
        DataWrapperInfo.AddExp(row.exp);
        game.WaitUntil(() => LevelUpUI.Instance.Node.IsActive);

        Popup.Spawn(TenGems, shouldClaimReward: true, canDoubleReward: false);
        // The popup gets time to appear, so that finding it inactive means it is held back and not
        // just slow.
        game.Wait(1.5);
        Assert.False(Popup.Node.IsActive);

        game.Tap(LevelUpUI.Instance.btnJusClaim);
        game.WaitUntil(() => Popup.hasInit);
        Assert.True(Popup.Node.IsActive);
    }

    [Fact]
    public void Without_a_top_bar_no_icon_flies_and_nothing_fails()
    {
        using var game = TestGame.ManagersOnly();
        var from = game.Root.AddChild("Cell");

        Assert.False(RewardPayment.FlyToCounter(TenGems[0], from));
        game.Wait(1);
        Assert.Empty(SceneTree.FindAll<ItemProp>());
    }

    /// <summary>
    /// Takes the first button in tree order, so a button placed before the claim button would be
    /// tapped in its place.
    /// </summary>
    private static KitButton ClaimButton() => Popup.popupStateMachine.Node.FindAllInChildren<KitButton>()[0];
}
