/*
 * Drives the bolt skin shop through its real popups and checks what reaches the save, the buttons
 * and the board. The tests enter the puzzle at level 4, open the skin popup by way of the settings
 * and click the skins on view. Results are often read back from the save file, which proves that a
 * choice was written at once and not only held in memory. A last test feeds prices straight to a
 * BoltProfile.
 */
using Quillmoor.Game.MiniGame;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;

namespace Quillmoor.Game.Tests.MiniGame;

public class BoltSkinTests
{
    private static SetBoltPopup OpenFromSettings(TestGame game)
    {
        UIController.Instance.ShowSettingGamePlayPopup();
        // The settings popup gets half a second to open before its button's screen point is read
        // for the click.
        game.Wait(0.5);
        var settings = Puzzle.Find<SettingGamePlayPopup>();
        game.Click(Puzzle.ButtonOf(settings, "Bolt skins").ScreenPoint);
        game.Wait(0.5);
        return Puzzle.Find<SetBoltPopup>();
    }

    [Fact]
    public void A_bought_skin_is_owned_at_once_and_worn_on_the_board_once_the_player_wears_it()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_1_2_1").AtPuzzleLevel(4);
        Puzzle.Enter(game);
        var save = PuzzleSave.Instance;
        Assert.False(Puzzle.Find<BoltSkinButton>().notify!.ActiveSelf);
        var popup = OpenFromSettings(game);
        Assert.True(popup.Node.IsActive);
        var list = popup.Node.FindInChildren<BoltSelectionView>()!;
        Assert.Equal([true, false, false, false], list.boltViews.Take(4).Select(view => view.unlock));
        Assert.True(list.equippedObject!.ActiveSelf);

        // SetCoinWithUI takes a change, not a total: adding the price less the present coins
        // leaves exactly the price, so the purchase must end at 0.
        save.SetCoinWithUI(BoltProfile.Shipped.GetPrice(3) - save.Coin);
        game.Click(list.boltViews[3].Node.Get<Button>().ScreenPoint);
        Assert.True(list.buyObject!.ActiveSelf);
        list.OnClickBuyButton();
        Assert.Equal(0, save.Coin);
        Assert.Equal([3], PuzzleSave.ReadFile(Puzzle.SavePath).BoltIndexUnlock);
        Assert.True(list.boltViews[3].unlock && list.boltViews[3].selectImage!.ActiveSelf);
        Assert.True(list.equipObject!.ActiveSelf);
        // Buying alone must not change the skin worn, which stays at index 0 until Wear is
        // clicked.
        Assert.Equal(0, save.RealBoltIndex);
        // Pressing again on an owned skin must not add a second 3 to the unlocked list.
        list.OnClickBuyButton();
        Assert.Equal([3], save.data.BoltIndexUnlock);

        game.Click(Puzzle.ButtonOf(popup, "Wear").ScreenPoint);
        Assert.Equal((3, true), (save.RealBoltIndex, list.equippedObject.ActiveSelf));
        Assert.Equal(3, PuzzleSave.ReadFile(Puzzle.SavePath).BoltIndex);
        // The level is started afresh so that its bolts are built with the new skin, whose sprite
        // is then compared.
        Puzzle.Controller.StartLevel();
        game.Step(2);
        var bolt = Puzzle.Controller.levelManager.CurrentWave!.Node.FindInChildren<BoltEffect>()!;
        Assert.Same(BoltProfile.Shipped.GetFaceGraphic(3), bolt.bolt.Sprite);
    }

    [Fact]
    public void Choosing_a_new_skin_clears_its_flag_and_the_button_drops_its_dot_when_the_popup_closes()
    {
        using var game = TestGame
            .In("Surface_1")
            .After("q_rm_1_2_1")
            .AtPuzzleLevel(4, record => record.BoltIndexNotify.Add(5));
        Puzzle.Enter(game);
        var button = Puzzle.Find<BoltSkinButton>();
        UIController.Instance.ShowSettingGamePlayPopup();
        game.Wait(0.5);
        Assert.True(button.notify!.ActiveSelf);
        var popup = OpenFromSettings(game);
        var list = popup.Node.FindInChildren<BoltSelectionView>()!;
        Assert.True(list.boltViews[5].notify!.ActiveSelf);
        game.Click(list.boltViews[5].Node.Get<Button>().ScreenPoint);
        Assert.Empty(PuzzleSave.ReadFile(Puzzle.SavePath).BoltIndexNotify);
        // The flag has already left the file, yet the dot stays lit, because the button refreshes
        // only after the popup closes.
        Assert.True(button.notify.ActiveSelf);
        popup.OnClose();
        game.Wait(1);
        Assert.False(button.notify.ActiveSelf);
    }

    [Fact]
    public void Remote_prices_keep_a_skin_whose_price_is_negative_and_ignore_indexes_outside()
    {
        using var game = TestGame.ManagersOnly();
        var profile = new BoltProfile();
        var gold = profile.GetPrice(5);
        profile.Remote("""{"priceGold":-1,"priceRuby":0,"priceDiamond":7}""");
        // Index 5 keeps its old price because gold was sent as -1, while 0 is a valid price and is
        // taken for index 7.
        Assert.Equal((gold, 0, 7), (profile.GetPrice(5), profile.GetPrice(7), profile.GetPrice(8)));
        profile.SetPrice(9, 1);
        profile.Remote("null");
        // Index 99 reads 7, the price at index 8, and not the 1 offered for index 9, so that write
        // and the null text changed nothing.
        Assert.Equal((7, 0), (profile.GetPrice(99), profile.GetPrice(-3)));
    }
}
