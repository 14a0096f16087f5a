/*
 * Checks the cash case and the vehicle that SpawnObjectManager lays on the ground: which spawn
 * point they take, whether they can be seen, when they make their offer and what the offer gives.
 * Laid starts a game in which both already lie, and StandOn puts the player on one and hands back
 * the popup that opens. The tests then press the popup's buttons and read the wallet, the player
 * and the spawner. The spawner's fields change as pick-ups are taken or moved, so a point or
 * amount needed for comparison is read before the action. Whether an offer is free hangs on a
 * stored first-time key, which some tests set beforehand.
 */
namespace Quillmoor.Game.Tests.Player;

public class PickUpTests
{
    /// <summary>How much of a pick-up's paint a decoration in front of it may cover.</summary>
    private const float MostCovered = 0.2f;

    /// <summary>
    /// Looked up at each use and not kept in a field, so a test reads the manager as it stands
    /// after its own game has started.
    /// </summary>
    private static SpawnObjectManager Spawner => SpawnObjectManager.Instance;

    /// <summary>
    /// A game of the first hotel with the quest done that lays both pick-ups, run on for a second.
    /// The caller owns it and must dispose it.
    /// </summary>
    private static TestGame Laid()
    {
        var game = TestGame.In("Surface_1").After("q_rm_0_3_1");
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The active popup of the wanted type, or null while none is active; a popup that exists but
    /// is switched off counts as no offer.
    /// </summary>
    private static T? Offer<T>()
        where T : PickUpOfferPopup => SceneTree.FindAll<T>().FirstOrDefault(popup => popup.Node.IsActive);

    /// <summary>Stands the player still on a pick-up, and waits for its offer.</summary>
    private static T StandOn<T>(TestGame game, Node pickUp)
        where T : PickUpOfferPopup
    {
        // The teleport leaves the player standing, with no steering to end first. The half second
        // after the popup appears lets it settle before a test taps it, and the popup is looked up
        // again at the end, so it must still be active by then.
        new TestPlayer(game).TeleportTo(pickUp.Position);
        game.WaitUntil(() => Offer<T>() is not null, maxSeconds: 5);
        game.Wait(0.5);
        return Offer<T>()!;
    }

    /// <summary>
    /// Starts one quest early, so that the laying itself happens inside the test.
    /// </summary>
    [Fact]
    public void The_third_room_lays_a_cash_case_and_a_vehicle_by_the_player_in_one_go()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        game.Wait(2);
        Assert.Null(Spawner.cashObject);
        Assert.Null(Spawner.vehicleObject);

        // No time is run between this call and the checks on the spawner below, so both pick-ups
        // must be laid within the call itself.
        DataWrapperQuest.CompleteQuest("q_rm_0_3_1");

        var player = PlayerController.Instance.Node.Position;
        // The expected point is worked out here independently of the spawner: of the points in
        // unlocked zones, the one closest to the player. A nearer point in a locked zone must not
        // win.
        var nearest = Spawner
            .listTransformSpawnCash.Where(point => ZoneManager.Instance.IsZoneUnlock(point.Position))
            .MinBy(point => Vector2.Distance(point.Position, player));
        Assert.Same(nearest, Spawner.curentTransformCash);
        Assert.StartsWith("cashObject_1_", Spawner.cashObject!.Get<VehicleInGround>().ID);
        Assert.StartsWith("vehicle_", Spawner.vehicleObject!.Get<VehicleInGround>().ID);
        game.Wait(1);
        Assert.True(CameraController.IsRendered(Spawner.vehicleObject.Position, -0.1f));
    }

    /// <summary>
    /// The look of each kind of pick-up, as the game lays it, stood at every spot of the plan where it may lie: no
    /// decoration drawn in front of it covers more than a sliver of its paint.
    /// </summary>
    [Theory]
    [InlineData("Surface_1")]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void No_decoration_stands_in_front_of_a_pick_up_at_any_of_its_spots(string hotel)
    {
        // The first hotel needs its quest done before anything is laid, while the others are
        // opened as they start. The wait below then covers both cases, since the looks are
        // measured on the real objects.
        using var game = hotel == "Surface_1" ? Laid() : TestGame.In(hotel);
        game.WaitUntil(
            () => Spawner.cashObject is { IsActive: true } && Spawner.vehicleObject is { IsActive: true },
            10
        );
        var plan = FloorPlan.Load(hotel);
        // Flat decorations are left out, as they cannot hide what lies behind them. The paint box
        // is kept relative to the decoration's own origin and is moved to its world position only
        // when compared.
        var props = plan
            .Props.SelectMany(PropLook.Pieces)
            .Where(prop => !PropLook.IsFlat(prop))
            .Select(prop =>
            {
                var sprite = PropLook.SpriteOf(prop, plan.Theme);
                return (prop, At: PlanSpace.ToWorld(prop.At), Paint: Painted(sprite, sprite.Bounds));
            })
            .ToList();
        var faults = new List<string>();
        var laidDown = new[]
        {
            (Spawner.cashObject!, PlaceKind.CashSpawn),
            (Spawner.vehicleObject!, PlaceKind.VehicleSpawn),
        };
        // The pick-up's look is the union of the painted boxes of its sprites, in world
        // coordinates where it lies now. Aggregate has no seed, so a pick-up with no sprite at all
        // would throw here.
        foreach (var (pickUp, kind) in laidDown)
        {
            var look = pickUp
                .FindAllInChildren<SpriteRenderer>()
                .Where(part => part.Sprite is not null)
                .Select(part => Painted(part.Sprite!, part.Bounds))
                .Aggregate((a, b) => a.Union(b));
            foreach (var spot in plan.All(kind))
            {
                // The measured box is shifted to the spot, and the pick-up itself stays where it
                // is. One laid object thus serves for the whole plan.
                var laid = Moved(look, spot.Center - pickUp.Position);
                // A decoration lower in the world is drawn in front, so those level with the spot
                // or above it are passed over.
                foreach (var (prop, at, paint) in props.Where(prop => prop.At.Y < spot.Center.Y))
                {
                    var cover = laid.Intersect(Moved(paint, at));
                    // Boxes are compared, not single pixels, and each decoration is weighed alone.
                    // For a look of 1 by 1, an overlap of 0.5 by 0.3 gives 0.15 and passes, while
                    // 0.5 by 0.5 gives 0.25 and is noted.
                    var share = cover.IsEmpty ? 0 : cover.Width * cover.Height / (laid.Width * laid.Height);
                    if (share > MostCovered)
                        faults.Add($"{prop.Kind} at {prop.At} covers {share:P0} of {kind} {spot.Center}");
                }
            }
        }
        // Faults are gathered first and reported together, so one run names every bad spot of the
        // hotel.
        Assert.True(faults.Count == 0, string.Join("; ", faults));

        // The box of what a sprite paints, where the sprite is drawn over the box.
        static Rect Painted(Sprite sprite, Rect drawn)
        {
            var area = sprite.GetPixels().Area;
            // Turns lengths in the sprite into lengths in the drawn box. For a sprite 100 wide
            // drawn 2 wide the scale is 0.02, so paint that begins at 10 and is 50 wide begins 0.2
            // into the box and is 1 wide.
            var scale = drawn.Size / sprite.Size;
            return new Rect(drawn.Min + area.Min * scale, area.Size * scale);
        }

        static Rect Moved(Rect rect, Vector2 by) => new(rect.Min + by, rect.Size);
    }

    /// <summary>
    /// The signs are collected once, before the language changes, so the same objects are checked
    /// afterwards and not new ones made in German.
    /// </summary>
    [Fact]
    public void The_free_signs_over_the_vehicle_and_the_cash_doubler_follow_a_change_of_language()
    {
        using var game = Laid();
        // Matches the word in either language, so the list does not depend on the language in
        // force at the start.
        static List<WorldText> Signs() =>
            [.. SceneTree.FindAll<WorldText>().Where(text => text.Text is "FREE" or "GRATIS")];
        var signs = Signs();
        Assert.Contains(signs, sign => sign.Node.FindInParents<VehicleInGround>() is not null);
        Assert.Contains(signs, sign => sign.Node.FindInParents<BuffX2InGround>() is not null);

        // The language is chosen through a static call and not on the game, so English is selected
        // again at the end. One step is all the signs get to follow.
        Localization.Select("German");
        game.Step();

        Assert.All(signs, sign => Assert.Equal("GRATIS", sign.Text));
        Localization.Select("English");
    }

    /// <summary>
    /// Follows the cash case through its first, free offer and on to the next one laid.
    /// </summary>
    [Fact]
    public void The_first_case_is_free_and_pays_100_once_and_the_next_lies_elsewhere()
    {
        using var game = Laid();
        // Both values are read before the case is taken, because taking it changes the wallet and
        // the next laying changes the point.
        var (cash, lastPoint) = (game.Amount("c_1"), Spawner.curentTransformCash);
        var offer = StandOn<CashPopup>(game, Spawner.cashObject!);
        Assert.True(offer.freeButton.IsActive);
        Assert.False(offer.gemButton.IsActive);
        Assert.Equal("+100", offer.cashValue.Text);
        // The icon is fetched for the width of its node, so the comparison must ask for the same
        // width to get the same sprite.
        Assert.Contains(
            offer.cashValue.Node.Parent!.Children.Select(node => node.Find<Image>()).OfType<Image>(),
            icon => icon.Sprite == Icons.Get(DataWrapperInfo.HotelCurrency, icon.Node.Width)
        );

        var free = offer.freeButton.Get<KitButton>();
        // Three claims in a row: a real tap, then the button's handler and the reward call
        // directly. Only the first may pay.
        game.Tap(free);
        offer.OnClickFree();
        offer.ClaimReward("");
        game.Wait(0.5);

        // The 40 to spare allows for a little other income, yet a second payment of 100 would
        // break the bound.
        Assert.InRange(game.Amount("c_1") - cash, CashPopup.FirstValue, CashPopup.FirstValue + 40);
        Assert.False(Spawner.cashObject.Exists());
        Assert.True(Prefs.HasKey(CashPopup.FirstTimeKey));

        // Standing on by the last point, the nearest open point is that one, so the player walks off first.
        new TestPlayer(game).TeleportTo(NearAnotherPoint(Spawner.listTransformSpawnCash, lastPoint));
        // Covers the spawner's two waiting times together and one second more, so the next case
        // must lie by then whichever of them applies.
        game.Wait(SpawnObjectManager.FirstWaitSeconds + SpawnObjectManager.UnseenSeconds + 1);
        Assert.True(Spawner.cashObject.Exists());
        Assert.NotSame(lastPoint, Spawner.curentTransformCash);
    }

    /// <summary>
    /// Setting the first-time key before the popup opens makes this a later offer, with no need to
    /// take the free one first.
    /// </summary>
    [Fact]
    public void A_later_offer_costs_3_gems_or_a_video_and_a_double_press_pays_once()
    {
        using var game = Laid();
        Prefs.SetInt(CashPopup.FirstTimeKey, 1);
        game.With(gems: 10);
        var cash = game.Amount("c_1");
        var offer = StandOn<CashPopup>(game, Spawner.cashObject!);
        Assert.False(offer.freeButton.IsActive);
        Assert.Equal((int)(DataWrapperItem.ExchangeRateGemToCoin * CashPopup.GemsWorth), offer.value);

        // The tap pays with gems; the two direct calls then try the gem path and the video path
        // again. With 10 gems at the start, one payment of 3 leaves 7, and a second would leave 4.
        game.Tap(offer.gemButton.Get<KitButton>());
        offer.OnClickGemBtn();
        offer.ClaimReward("IAA");
        game.Wait(0.5);

        Assert.Equal(7, game.Amount("c_2"));
        Assert.InRange(game.Amount("c_1") - cash, offer.value, offer.value + 40);
    }

    /// <summary>
    /// Takes two vehicles in one game, as the second offer differs only because the first was
    /// accepted.
    /// </summary>
    [Fact]
    public void The_free_vehicle_is_ridden_and_a_later_one_can_be_had_for_a_video()
    {
        using var game = Laid();
        var offer = StandOn<VehiclePopup>(game, Spawner.vehicleObject!);
        var vehicle = offer.vehicleId;
        game.Tap(offer.freeButton.Get<KitButton>());
        game.Wait(1);

        Assert.True(PlayerController.Instance.hasVehicle);
        Assert.Equal(vehicle, PlayerController.Instance.vehicleId);
        Assert.True(BuffManager.Instance.HasBuff(Constants.ID.BUFF_SPEED));
        Assert.True(DataWrapperInfo.IsDoneTutorial(VehiclePopup.FirstTimeKey));
        Assert.False(Spawner.vehicleObject.Exists());

        // Moving beside another open point makes that one the nearest for the next laying. The
        // spawner's field is read again after the wait, since the first vehicle is gone.
        new TestPlayer(game).TeleportTo(
            NearAnotherPoint(Spawner.listTransformSpawnVehicle, Spawner.curentTransformVehicle)
        );
        game.Wait(SpawnObjectManager.FirstWaitSeconds + SpawnObjectManager.UnseenSeconds + 1);
        var next = StandOn<VehiclePopup>(game, Spawner.vehicleObject!);
        Assert.True(next.adsButton.Node.IsActive);
        game.WatchVideo(next.adsButton);
        game.Wait(0.5);
        Assert.Equal(next.vehicleId, PlayerController.Instance.vehicleId);
        Assert.False(next.Exists());
    }

    /// <summary>
    /// Moves the player out of sight of the vehicle and checks the spawner before and after its
    /// time limit.
    /// </summary>
    [Fact]
    public void A_pick_up_left_unseen_for_15_seconds_moves_to_the_point_nearest_the_player()
    {
        using var game = Laid();
        var first = Spawner.curentTransformVehicle!;
        // The open point farthest from the vehicle, so that standing beside it both takes the
        // vehicle out of view and makes this point the nearest.
        var far = Spawner
            .listTransformSpawnVehicle.Where(point => ZoneManager.Instance.IsZoneUnlock(point.Position))
            .MaxBy(point => Vector2.Distance(point.Position, first.Position))!;
        new TestPlayer(game).TeleportTo(far.Position + new Vector2(0.8f, 0));
        // After these 2 seconds the vehicle must be unseen but still in place, which shows that it
        // does not move at once. The further wait of UnseenSeconds carries the time past the
        // limit.
        game.Wait(2);
        Assert.False(CameraController.IsRendered(first.Position, -0.1f));
        Assert.Same(first, Spawner.curentTransformVehicle);

        game.Wait(SpawnObjectManager.UnseenSeconds);
        Assert.Same(far, Spawner.curentTransformVehicle);
        Assert.True(Spawner.vehicleObject.Exists());
    }

    /// <summary>
    /// A player who stops on a pad that a pick-up lies beside pays at the pad, and is offered the pick-up only after
    /// stepping off and stopping on it again: the offer would hold the pad and what paying there starts.
    /// </summary>
    [Fact]
    public void A_pad_beside_a_pick_up_takes_the_player_first_and_the_offer_waits_for_a_step()
    {
        using var game = Laid();
        // Too little to finish paying, so that nothing that the pad opens comes between.
        game.With(cash: 20);
        var pad = SceneTree
            .FindAll<ObjectTakeResource>()
            .First(point => point.IsActive && point.charactersCanDeliver.Contains(CharacterType.Player));
        var pickUp = Spawner.vehicleObject!;
        // The pick-up is brought to the pad, 1 to the left and 0.25 up, so the test does not
        // depend on where the plan puts either.
        pickUp.Position = pad.Node.Position + new Vector2(-1, 0.25f);
        var offer = pickUp.Get<VehicleInGround>();
        var player = new TestPlayer(game);
        player.TeleportTo(pad.Node.Position);
        game.Wait(2);
        Assert.False(offer.showedPopup);
        // A drop below the 20 given at the start proves that the pad really took payment while the
        // offer held back.
        Assert.True(game.Amount(DataWrapperInfo.HotelCurrency) < 20);

        // Walks, so the player leaves the pad on foot; the goal lies 1.5 to the left of the pad
        // and 0.5 beyond the pick-up's centre.
        player.WalkTo(pickUp.Position + new Vector2(-0.5f, 0));
        game.WaitUntil(() => offer.showedPopup, 5);
    }

    /// <summary>
    /// A player who stops with the feet anywhere on the look of a pick-up, on either side of it, in front with the body
    /// over it, or just behind it, is offered it; one who stops clear of it is not.
    /// </summary>
    [Theory]
    [InlineData(-0.85f, 0f, true)]
    [InlineData(0.85f, 0f, true)]
    [InlineData(0f, -0.8f, true)]
    [InlineData(0f, 0.5f, true)]
    [InlineData(-1.4f, 0f, false)]
    [InlineData(0f, -1.3f, false)]
    public void A_pick_up_is_offered_to_a_player_who_stops_on_its_look_from_any_side(float x, float y, bool isOffered)
    {
        using var game = Laid();
        var pickUp = Spawner.vehicleObject!;
        new TestPlayer(game).TeleportTo(pickUp.Position + new Vector2(x, y));
        // Both outcomes get the same time, so a refusal means the offer did not come within 1.5
        // seconds of standing still.
        game.Wait(1.5);
        Assert.Equal(isOffered, pickUp.Get<VehicleInGround>().showedPopup);
    }

    /// <summary>
    /// The player does not move after closing, so a popup that came back would show that standing
    /// alone asks again. The case must remain, as closing is not taking.
    /// </summary>
    [Fact]
    public void Closing_an_offer_and_standing_on_asks_nothing_more()
    {
        using var game = Laid();
        Prefs.SetInt(CashPopup.FirstTimeKey, 1);
        var offer = StandOn<CashPopup>(game, Spawner.cashObject!);
        game.Tap(offer.closeButton.Get<Button>());
        game.Wait(2);
        Assert.Null(Offer<CashPopup>());
        Assert.True(Spawner.cashObject.Exists());
    }

    [Fact]
    public void The_speed_guide_points_at_the_vehicle_that_already_lies_there()
    {
        using var game = TestGame.In("Surface_1").After("q_rm_0_2_1");
        game.Wait(2);
        DataWrapperQuest.CompleteQuest("q_rm_0_3_1");
        // Kept straight after the quest, before the guide picks its target, so the check proves
        // that the guide uses this vehicle and does not have another laid.
        var vehicle = Spawner.vehicleObject;
        game.WaitUntil(() => SceneTree.Find<BooterSpeedTutorial>()?.objectForcus is not null, maxSeconds: 20);
        Assert.Same(vehicle, SceneTree.Find<BooterSpeedTutorial>()!.objectForcus);
    }

    /// <summary>Beside an open spawn point other than <paramref name="last"/>, so that it becomes the nearest.</summary>
    private static Vector2 NearAnotherPoint(List<Node> points, Node? last) =>
        points.Where(point => ZoneManager.Instance.IsZoneUnlock(point.Position) && point != last).First().Position
        + new Vector2(0.8f, 0);
}
