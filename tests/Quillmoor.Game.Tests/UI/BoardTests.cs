/*
 * Covers the places where the player pays: the boards that show a price, the pads that take items,
 * and the ring that finishes a point for gems or a video. Board tests build a board with AddBoard,
 * feed it the items still missing through SetData, and send messages on the bus to see it react.
 * Pad and ring tests place a character, let game time pass, and then read what was paid or how
 * often the point completed.
 */
namespace Quillmoor.Game.Tests.UI;

public class BoardTests
{
    [Fact]
    public void A_board_shows_one_price_or_a_row_for_each_item_still_missing()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        var building = AddBoard(game, BoardStyle.Upgrade);
        CountObject[] price = [new("c_1", 1000), new("m_1", 3)];

        // The dictionary holds what is still missing, the array the full price. With 500 of 1000
        // missing the bar stands at 0.5 and the text shows the 500.
        building.SetData(new Dictionary<string, int> { ["c_1"] = 500 }, "", price);
        Assert.Equal((0.5f, "500"), (building.imageFill!.FillAmount, building.priceText.Text));
        Assert.False(building.elements[0].Node.Parent!.ActiveSelf);

        var zone = AddBoard(game, BoardStyle.Zone);
        zone.SetData(new Dictionary<string, int> { ["c_1"] = 200 }, "", price);
        Assert.True(zone.elements[0].Node.IsActive);
        Assert.False(zone.elements[1].Node.Parent!.ActiveSelf);
        // Only c_1 is missing here, so the second row and those after it stay off although m_1 is
        // in the price.
        Assert.All(zone.elements[1..], row => Assert.False(row.Node.ActiveSelf));

        // A paid row goes; one that the player cannot fill pales at the next change of items.
        zone.SetData(new Dictionary<string, int> { ["c_1"] = 0, ["m_1"] = 3 }, "", price);
        Assert.Equal((false, true), (zone.elements[0].Node.ActiveSelf, zone.elements[1].Node.IsActive));
        // Gold is set by hand so that the change to white can be seen. The player then holds 2 of
        // the 3 m_1 needed, which is too few to fill the row.
        zone.elements[1].textQuantity.Color = Palette.Gold;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, "m_1", 2);
        Assert.Equal(Color.White, zone.elements[1].textQuantity.Color);
    }

    [Fact]
    public void A_board_steps_aside_for_a_fire_and_takes_payment_again_after_it_even_if_it_was_hidden()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        var (shown, hidden) = (AddBoard(game, BoardStyle.Upgrade), AddBoard(game, BoardStyle.Upgrade));
        game.Step();

        Bus.Send(KeshMessageType.OnRoomFire);
        Assert.Equal((false, UnlockUI.AwayState), (shown.colliderFill.Enabled, shown.Animator.State));
        Assert.False(hidden.colliderFill.Enabled);

        // Switched off during the fire, this board is not on show when the end is announced. Its
        // collider is therefore checked only after it is switched on again.
        hidden.Node.SetActive(false);
        Bus.Send(KeshMessageType.OnRoomFireComplete);
        Assert.Equal((true, UnlockUI.FocusState), (shown.colliderFill.Enabled, shown.Animator.State));

        hidden.Node.SetActive(true);
        Assert.True(hidden.colliderFill.Enabled);
    }

    [Fact]
    public void A_board_with_a_title_of_its_own_retitles_only_a_level_on_a_change_of_language()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        var (level, named) = (AddBoard(game, BoardStyle.Upgrade), AddBoard(game, BoardStyle.Upgrade));
        var missing = new Dictionary<string, int> { ["c_1"] = 10 };
        level.SetData(missing, "Level 3", null);
        level.currentlevel = 3;
        named.SetData(missing, "Bar", null);

        Bus.Send(KeshMessageType.OnChangeLanguage);
        // Blanked after the message, so the title found at the end must have been written later,
        // during the wait. The other board keeps its "Bar" because it was given no level.
        level.acticeText.Text = "";
        game.Wait(0.1);

        Assert.Equal(("Level 3", "Bar"), (level.acticeText.Text, named.acticeText.Text));
    }

    /// <summary>
    /// The player is drawn upward from the feet, so one who stops with them in front of the first room's pad, the body
    /// over it, pays; one behind it, or a step further in front, does not. A restocker is taken on the square alone,
    /// where it stands to deliver.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.Player, 0f, true)]
    [InlineData(CharacterType.Player, -0.4f, true)]
    [InlineData(CharacterType.Player, -0.6f, true)]
    [InlineData(CharacterType.Player, -1.2f, false)]
    [InlineData(CharacterType.Player, 0.4f, false)]
    [InlineData(CharacterType.Loader, 0f, true)]
    [InlineData(CharacterType.Loader, -0.4f, false)]
    public void Who_pays_into_the_first_pad_by_where_the_feet_stand(CharacterType who, float pastCorner, bool isPaid)
    {
        using var game = TestGame.In("Surface_1").After("q_tut_0");
        game.Wait(1);
        var (point, toCorner) = game.OpenPad;
        var need = point.progress;
        // Zero means the middle of the pad. Any other value is measured outward from the corner on
        // its own side: if the corner lies 1 from the middle, -0.4 gives -1.4 and 0.4 gives 1.4.
        var offset = pastCorner == 0 ? 0 : pastCorner + MathF.CopySign(toCorner, pastCorner);
        var at = point.Node.Position + new Vector2(0, offset);

        if (who == CharacterType.Player)
        {
            game.Player.TeleportTo(at);
        }
        else
        {
            var restocker = StaffTemplate.Person("Restocker", StaffKind.Restocker, who, at);
            // An inventory of its own, filled with exactly what the pad needs, so the restocker
            // pays from its own stock and a refusal cannot come from a lack of goods.
            restocker.Kit.Inventory.inventoryId = "Restocker";
            foreach (var (item, count) in need)
                restocker.Kit.Inventory.AddItem(item, count);
            // The pad must accept this type of character, or the case on the square would fail for
            // a reason other than position.
            point.charactersCanDeliver = [CharacterType.Player, who];
            game.Root.AddChild(restocker.Root);
        }
        game.Wait(3);

        // need is the pad's own progress and not a copy, so payment brings its values down to
        // zero.
        Assert.Equal(isPaid, need.Values.Sum() == 0);
    }

    /// <summary>
    /// The shortcut costs 3 gems: with 3 the player ends with none, and with 2 nothing is taken,
    /// not even in part.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void Standing_still_in_a_shortcut_finishes_it_for_gems(int gems, bool isPaid)
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1").With(gems: gems);
        var point = new PayPoint(game.Root, default).Point;
        var completions = 0;
        point.onFullyTakeResource.Add(() => completions++);
        var start = game.Player.Position;
        UnlockByGemAdsController.Instance.InitUI(point, start, ShortcutFace.Gems);
        var ring = UnlockByGemAdsController.Instance.Node.FindInChildren<UnlockByGemAdsUI>()!;

        // Walking through starts nothing. The walk comes from the desk's side, away from the cash doubler's stand.
        game.Player.TeleportTo(start + new Vector2(3, 0));
        game.Player.Steer(-Vector2.UnitX);
        game.Wait(1.2);
        // Exactly zero is expected, so even a partly filled ring from walking across it would
        // fail.
        Assert.Equal(0, ring.fillImage.FillAmount);
        game.Player.Stop();

        game.Player.TeleportTo(start);
        // The ring fills over timeFill seconds of standing still; the extra 0.3 leaves room for
        // the payment that follows.
        game.Wait(UnlockByGemAdsController.GetConfig().timeFill + 0.3);

        Assert.Equal((isPaid ? 1 : 0, isPaid ? 0 : gems), (completions, game.Amount("c_2")));
        Assert.Equal(isPaid, !ring.Node.ActiveSelf);
        if (isPaid)
            return;

        // An unpaid ring stays full until the player steps out, and then drains.
        Assert.Equal(1, ring.fillImage.FillAmount);
        game.Player.TeleportTo(start + new Vector2(0, -5));
        game.Wait(0.6);
        Assert.Equal(0, ring.fillImage.FillAmount);
    }

    [Fact]
    public void Standing_still_in_a_video_shortcut_finishes_it_when_the_video_pays()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var point = new PayPoint(game.Root, default).Point;
        var completions = 0;
        point.onFullyTakeResource.Add(() => completions++);
        // A video has to be ready before the ring is set up, or a full ring would have nothing to
        // play.
        game.WaitForVideo();

        UnlockByGemAdsController.Instance.InitUI(point, game.Player.Position, ShortcutFace.Video);
        game.Wait(UnlockByGemAdsController.GetConfig().timeFill + 0.3);
        // A full ring only starts the video. The completion is counted after it has been watched.
        Assert.NotNull(game.Videos.Playing);
        game.WatchVideo();

        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_shortcut_whose_point_is_paid_in_the_usual_way_goes_and_the_point_can_have_another()
    {
        using var game = TestGame.In("Surface_1").After("q_wc_0_1_1");
        var point = new PayPoint(game.Root, default).Point;
        var shortcuts = UnlockByGemAdsController.Instance;
        var beside = game.Player.Position + new Vector2(5, 0);
        shortcuts.InitUI(point, beside, ShortcutFace.Gems);
        var ring = shortcuts.Node.FindInChildren<UnlockByGemAdsUI>()!;

        // Raises the same event a full payment raises, without moving any items.
        point.onFullyTakeResource.Invoke();
        Assert.False(ring.Node.ActiveSelf);

        shortcuts.InitUI(point, beside, ShortcutFace.Gems);
        // Only rings that are switched on are counted, so a used one may remain under the
        // controller, but two on show at once would fail.
        Assert.Single(shortcuts.Node.FindAllInChildren<UnlockByGemAdsUI>(), other => other.Node.ActiveSelf);
    }

    private static UnlockUI AddBoard(TestGame game, BoardStyle style)
    {
        var board = UnlockBoardLayout.Build(style);
        game.Root.AddChild(board.Node);
        return board;
    }
}
