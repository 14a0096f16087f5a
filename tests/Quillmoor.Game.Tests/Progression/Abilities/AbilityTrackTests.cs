/*
 * Plays the ability track through its popup: tokens buy levels, levels change the player's params,
 * and the popup's labels, rows and effects follow. Most tests begin in Opened, which sets the
 * level and the tokens before it taps the popup open. A press then spends at once, while the tests
 * wait some tenths of a second before they read the new level. State is read from the data
 * wrappers and from singletons such as PlayerController, so each test runs in a game of its own.
 */
namespace Quillmoor.Game.Tests.Progression;

public class AbilityTrackTests
{
    private static AbilityPopupController Popup => AbilityPopupController.Instance;

    /// <summary>
    /// One token is put up against two presses in a row, a tap and a direct call: the balance must
    /// end at 0, not below, and the level at 1, not 2. The label, the red requirement and the short
    /// mark on the button then show that the next level can't be paid.
    /// </summary>
    [Fact]
    public void Tokens_climb_one_level_a_press_and_the_level_changes_the_player()
    {
        using var game = Opened();
        var speed = PlayerController.Instance.param.LevelSpeedMove;

        game.Tap(Popup.upgradeBtn);
        Popup.OnClickUpgrade();
        Assert.Equal(0, game.Amount(Constants.ID.ABILITY_RESOURCE));
        game.Wait(0.5);
        Assert.Equal((1, speed + 1), (DataWrapperInfo.LevelAbility, PlayerController.Instance.param.LevelSpeedMove));
        Assert.Equal("Level 1", Popup.currentLevelText.Text);
        Assert.Equal(new Color(1, 0, 0), Popup.curentRequimentText.Color);
        Assert.True(Popup.upgradeBtn.ShowsShort);

        // Pressed with no token left, the button must leave the level at 1.
        game.Tap(Popup.upgradeBtn);
        game.Wait(0.5);
        Assert.Equal(1, DataWrapperInfo.LevelAbility);

        // A paid level comes even when the popup is closed at once.
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Constants.ID.ABILITY_RESOURCE, 1);
        game.Step();
        Assert.False(Popup.upgradeBtn.ShowsShort);
        Popup.OnClickUpgrade();
        Popup.OnClickClose();
        game.Wait(0.6);
        Assert.Equal((2, false), (DataWrapperInfo.LevelAbility, Popup.Node.IsActive));
    }

    /// <summary>
    /// Starts at level 4 so that the next press buys level 5, a special one. The announcement opens
    /// at the press, the capacity is read half a second later, and the effect on the player is
    /// looked for only once the popup is closed.
    /// </summary>
    [Fact]
    public void A_special_level_announces_itself_and_shows_off_on_the_player_when_the_popup_closes()
    {
        using var game = Opened(tokens: 10, level: 4);
        // Checks the ground the test stands on: if the config moved its special levels, the
        // failure would show here and not in the popup.
        Assert.True(ConfigWrapperAbility.GetAbilityByLevel(5)!.isSpecial);
        var capacity = PlayerController.Instance.param.LevelCapacity;

        Popup.OnClickUpgrade();
        Assert.True(Popup.popupUpgradeSpecial.Node.IsActive);
        Assert.Equal("Strong Arms I", Popup.popupUpgradeSpecial.titleUpgrade.Text);
        game.Wait(0.5);
        Assert.Equal(capacity + 1, PlayerController.Instance.param.LevelCapacity);

        Popup.OnClickClose();
        Assert.True(PlayerController.Instance.upgradeFX.Node.IsActive);
        Assert.Equal("", Popup.idBigUpgrade);
    }

    /// <summary>
    /// Buys each level in turn with more tokens than the track costs, then presses once more at the
    /// top, which must take no token and add no level.
    /// </summary>
    [Fact]
    public void The_whole_track_can_be_climbed_and_ends_at_level_100()
    {
        using var game = Opened(tokens: 100_000);
        var param = PlayerController.Instance.param;
        var capacity = param.LevelCapacity;
        for (var level = 1; level <= ConfigWrapperAbility.MaxLevel; level++)
        {
            Popup.OnClickUpgrade();
            // Lets the bought level arrive before the next press; the special announcement is then
            // put away by hand, so that it does not stay open over the next pass.
            game.Wait(0.3);
            Popup.popupUpgradeSpecial.Node.SetActive(false);
        }
        // The expected capacity is counted from the config: each level whose id is "capacity" adds
        // one, and levels of other ids add none.
        var capacitySteps = Enumerable
            .Range(1, ConfigWrapperAbility.MaxLevel)
            .Count(level => ConfigWrapperAbility.GetAbilityByLevel(level)?.id == "capacity");
        Assert.Equal(capacity + capacitySteps, param.LevelCapacity);
        var tokens = game.Amount(Constants.ID.ABILITY_RESOURCE);

        Popup.OnClickUpgrade();
        game.Wait(0.5);
        Assert.Equal((100, tokens), (DataWrapperInfo.LevelAbility, game.Amount(Constants.ID.ABILITY_RESOURCE)));
        Assert.False(Popup.upgradeBtn.Interactable);
    }

    /// <summary>
    /// The popup is opened by Show instead of Opened, because Opened plays on to the very quest
    /// that unlocks the skins. Clicking the locked tab must leave the group machine in the ability
    /// state.
    /// </summary>
    [Fact]
    public void Skins_stay_shut_until_their_quest()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        Popup.Show();
        game.WaitUntil(() => Popup.Node.IsActive);
        Assert.True(Popup.LockSkinIcon.IsActive);

        Popup.OnClickSkinBtn();
        Assert.Equal(AbilityPopupController.AbilityGroup, Popup.groupMachine.CurrentState?.Name);
    }

    [Fact]
    public void A_fixed_ladder_takes_its_levels_from_the_rows_places()
    {
        using var game = TestGame.In("Surface_1");
        // Set before the rows are set up, since their labels and states are worked out from the
        // player's level.
        DataWrapperInfo.LevelAbility = 3;
        var column = Canvas.OnScreen("Ladder").Node;
        game.Root.AddChild(column);
        // ToList spawns all four rows before the first Setup runs, so each already has its place
        // among its siblings.
        var rows = Enumerable.Range(0, 4).Select(_ => ContentAbility.Template.Spawn(column)).ToList();
        rows.ForEach(row => row.Setup());

        // At level 3 the rows run from one level below the player's: Lv.2 is finished, Lv.3 wears
        // the border, Lv.4 is neither finished nor locked, and Lv.5 is locked and special.
        Assert.Equal(["Lv.2", "Lv.3", "Lv.4", "Lv.5"], rows.Select(row => row.level.Text));
        Assert.Equal((true, false), (rows[0].finishedState.ActiveSelf, rows[0].whileBolder.ActiveSelf));
        Assert.True(rows[1].whileBolder.ActiveSelf);
        Assert.Equal((false, false), (rows[2].finishedState.ActiveSelf, rows[2].LockIcon.ActiveSelf));
        Assert.True(rows[3].IsSpecial && rows[3].LockIcon.ActiveSelf);
        Assert.Equal("Capacity", rows[3].lableText.Text);
    }

    /// <summary>
    /// Reads the cells as the eye does: a cell may split its text over a step word and a number, or
    /// hold all of it in one label. The pattern takes both "Lv.7" and "Lv. 7".
    /// </summary>
    [Fact]
    public void Every_step_of_the_track_reads_as_a_level_the_plain_as_the_special()
    {
        using var game = Opened(level: 6);
        game.Wait(0.5);
        var shown = SceneTree
            .FindAll<AbilityCell>()
            .Where(cell => cell.Node.IsActive && cell.config is { id.Length: > 0 })
            .Select(cell =>
                cell.stepWord!.Node.IsActive ? $"{cell.stepWord.Text} {cell.levelParam.Text}" : cell.levelParam.Text
            )
            .ToList();
        // Assert.All passes on an empty list, so the list must first be shown to hold something.
        Assert.NotEmpty(shown);
        Assert.All(shown, text => Assert.Matches(@"^Lv\. ?\d+$", text));

        // A special step's gold says in words what it is; a plain step says nothing of it.
        var badges = SceneTree
            .FindAll<AbilityCell>()
            .Where(cell => cell.Node.IsActive && cell.config is { id.Length: > 0 })
            .ToLookup(
                cell => cell.config!.isSpecial,
                cell => cell.body.FindAllInChildren<Label>().Any(label => label.Text == "Special")
            );
        Assert.NotEmpty(badges[true]);
        Assert.All(badges[true], Assert.True);
        Assert.All(badges[false], Assert.False);
    }

    [Theory]
    [InlineData(AbilityParam.RadiusActive)]
    [InlineData(AbilityParam.RadiusCollect)]
    public void A_reach_bought_on_the_track_widens_the_player_and_its_ring_at_once(AbilityParam reach)
    {
        using var game = Opened(tokens: 10);
        // Finds the first level that raises the reach under test. The player is put one level
        // below it, so the single press that follows buys just that level.
        var level = Enumerable
            .Range(1, ConfigWrapperAbility.MaxLevel)
            .First(level => ConfigWrapperAbility.GetParamNameByLevel(level) == reach);
        DataWrapperInfo.LevelAbility = level - 1;
        var player = PlayerController.Instance;
        var (collider, ring) =
            reach == AbilityParam.RadiusActive
                ? (player.coliderActive, player.radiusCleanFX)
                : (player.coliderCollectCash, player.radiusMagnetFX);
        var before = collider.Radius;

        Popup.OnClickUpgrade();
        game.Wait(0.5);
        Assert.True(collider.Radius > before, $"{reach} stayed at {before}");
        // The ring is looked for only where the level is special, and only after the popup has
        // closed.
        if (ConfigWrapperAbility.GetAbilityByLevel(level)!.isSpecial)
        {
            Popup.OnClickClose();
            game.Step(2);
            Assert.True(ring.Ring.Node.IsActive);
        }
    }

    /// <summary>
    /// Played in a hotel whose currency is not the plain coin; otherwise a cell that wrongly showed
    /// the coin would pass.
    /// </summary>
    [Fact]
    public void The_income_steps_and_skin_cards_show_the_cash_of_the_hotel_being_played()
    {
        using var game = new TestGame().Finished("Surface_5");
        Assert.NotEqual(Constants.ID.COIN_ID, DataWrapperInfo.HotelCurrency);
        // Compares at the icon's own width, as the sprite is looked up by width too. The second
        // half fails if both currencies drew the same picture.
        bool IsHotelCash(Image icon) =>
            icon.Sprite == Icons.Get(DataWrapperInfo.HotelCurrency, icon.Node.Width)
            && icon.Sprite != Icons.Get(Constants.ID.COIN_ID, icon.Node.Width);

        game.Tap(BottomRegionController.Instance.abilityBtn.Find<Button>()!);
        game.WaitUntil(() => Popup.Node.IsActive);
        var steps = SceneTree.FindAll<AbilityCell>().Where(cell => cell.config?.id == AbilityIcons.IncomeId).ToList();
        Assert.NotEmpty(steps);
        Assert.All(steps, cell => Assert.True(IsHotelCash(cell.iconAbility)));

        game.Tap(Popup.skinTab);
        game.WaitUntil(() => SkinCanvasController.Existing is { Node.IsActive: true });
        // Cells without data are dropped before Config is read, and only a skin's first bonus
        // decides whether its card counts as an income card.
        var cards = SkinCanvasController
            .Instance.skinElementInstance.Where(cell => cell.data is not null)
            .Where(cell => cell.Config.bonus is [{ idBonus: AbilityIcons.IncomeId }, ..])
            .ToList();
        Assert.NotEmpty(cards);
        Assert.All(cards, cell => Assert.True(IsHotelCash(cell.bonusIcon)));
    }

    /// <summary>
    /// Level and tokens are written after the quests have been played and before the tap, so the
    /// popup opens on them. The tokens are set, not added, so that a test knows its exact balance.
    /// </summary>
    private static TestGame Opened(int tokens = 1, int level = 0)
    {
        var game = TestGame.In("Surface_1").After(AbilityPopupController.UNLOCK_SKIN_QUEST);
        DataWrapperInfo.LevelAbility = level;
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Constants.ID.ABILITY_RESOURCE, tokens);
        game.Tap(BottomRegionController.Instance.abilityBtn.Find<Button>()!);
        game.WaitUntil(() => Popup.Node.IsActive);
        return game;
    }
}
