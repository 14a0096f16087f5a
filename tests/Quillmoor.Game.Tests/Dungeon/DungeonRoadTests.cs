using Quillmoor.Playtest;

namespace Quillmoor.Game.Tests.Dungeon;

public class DungeonRoadTests
{
    [Theory]
    [InlineData("Surface_1", "dg_4_1")]
    [InlineData("Surface_2", "h2_dg_0_1")]
    public void The_hotels_dungeon_building_leads_down_and_its_gate_back_to_the_door(string hotel, string id)
    {
        using var game = new TestGame().Finished(hotel);
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>(id)!;
        Assert.Equal(1, building.Level);
        var door = building.dungeonDoor.Position;

        game.Player.WalkTo(door);
        var player = PlayerController.Instance.Node;
        var entry = building.Node.FindInChildren<ColliderEventSender>()!.Node.Position;
        game.WaitUntil(() =>
        {
            game.Steer((entry - player.Position).Normalized());
            return !player.ActiveSelf;
        });
        game.Release();
        game.Wait(0.9);
        Assert.Equal(hotel, SceneTree.Active?.Name);
        game.WaitForRun();
        Assert.Equal(MapMode.Dungeon, PlayerPrefController.CurrentMapMode);
        Assert.Same(Sounds.DungeonMusic, AudioManager.Instance.MusicSource.Clip);

        // The start room's gate stands open from the beginning.
        var gate = game.StageOf(StageType.Start).Node.FindInChildren<DungeonGate>()!;
        game.PutHeroAt(game.StageOf(StageType.Start).teleportIn.Position);
        game.WalkTo(gate.Node.Position + new Vector2(0, -1.5f));
        game.WalkTo(gate.Node.Position);
        game.WaitForHotel();

        Assert.Equal(MapMode.Surface, PlayerPrefController.CurrentMapMode);
        game.Step(2);
        Assert.Same(Sounds.HotelMusic, AudioManager.Instance.MusicSource.Clip);
        Assert.True(Vector2.Distance(door, PlayerController.Instance.Node.Position) < 0.5f);
        Assert.False(DungeonBuilding.comebackFromDungeon);
        game.WaitForCamera();
    }

    /// <summary>
    /// In every hotel the way down is the lit threshold before the crypt's arch: a player who walks along the crypt's
    /// front a step out from it, past the arch, stays in the hotel; one who steps on the threshold goes down.
    /// </summary>
    [Theory]
    [InlineData("Surface_1", "dg_4_1")]
    [InlineData("Surface_2", "h2_dg_0_1")]
    [InlineData("Surface_3", "h3_dg_0_1")]
    [InlineData("Surface_4", "h4_dg_0_1")]
    [InlineData("Surface_5", "h5_dg_0_1")]
    public void The_way_down_is_the_threshold_before_the_arch_and_not_the_crypts_front_beside_it(
        string hotel,
        string id
    )
    {
        // A little more than a body's breadth out from the crypt's front, where the feet are off the threshold.
        const float StepOut = 0.87f;
        using var game = new TestGame().Finished(hotel);
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>(id)!;
        var threshold = building.Node.FindAllInChildren<SpriteRenderer>().Single(art => art.Node.Name == "Threshold");
        var player = PlayerController.Instance.Node;
        // The crypt's own axes in the world: its depth runs from the door in, its width along its front.
        var inward = building.Node.Position - building.dungeonDoor.Position;
        var along =
            PlanSpace.ToWorld(1, 0) is var planX
            && MathF.Abs(Vector2.Dot(Vector2.Normalize(planX), Vector2.Normalize(inward))) > 0.99f
                ? PlanSpace.ToWorld(0, 1)
                : planX;
        var cellIn = inward / 3.2f;
        var front = threshold.Node.Position - cellIn * (StepOut - DungeonEntranceArt.ThresholdDepth / 2);

        game.Player.TeleportTo(front - along * 1.5f);
        game.Player.WalkStraightTo(front + along * 1.5f);
        game.Wait(1.5);
        Assert.True(player.ActiveSelf, "Walking past the arch a step out took the player down");
        Assert.Equal(hotel, SceneTree.Active?.Name);

        game.Player.TeleportTo(threshold.Node.Position - cellIn * 2.5f);
        game.WaitUntil(
            () =>
            {
                game.Steer(Vector2.Normalize(threshold.Node.Position - player.Position));
                return !player.ActiveSelf;
            },
            maxSeconds: 3
        );
        game.Release();
        Assert.True(
            Vector2.Distance(player.Position, threshold.Node.Position) < 0.8f,
            $"Taken down at {player.Position}"
        );
        game.WaitForRun();
    }

    /// <summary>
    /// A player who follows the way from where the hotel starts them, by the stick, reaches the dungeon's door without
    /// catching on the way: nothing of the lobby, its corridor or the rooms beside it stands across the way.
    /// </summary>
    [Theory]
    [InlineData("Surface_1", "dg_4_1")]
    [InlineData("Surface_2", "h2_dg_0_1")]
    [InlineData("Surface_3", "h3_dg_0_1")]
    [InlineData("Surface_4", "h4_dg_0_1")]
    [InlineData("Surface_5", "h5_dg_0_1")]
    public void From_the_lobby_the_player_walks_to_the_dungeon_door(string hotel, string id)
    {
        using var game = new TestGame().Finished(hotel);
        var building = MapManager.Instance.GetObjectById<DungeonBuilding>(id)!;
        var door = building.dungeonDoor.Position;
        var lobby = game.Player.Position;
        var started = Time.Now;

        game.Player.WalkTo(door);

        var seconds = Time.Now - started;
        var speed = PlayerController.Instance.Speed;
        Assert.True(
            seconds < 2.5 * Vector2.Distance(lobby, door) / speed + 3,
            $"{seconds:0.0} s from the lobby at {lobby} to the door at {door}"
        );
    }

    /// <summary>
    /// Where the dungeon's door is out of sight from the lobby, a signpost in view of the arriving player names it, and
    /// its arrow points to the side of the screen where the door lies.
    /// </summary>
    [Theory]
    [InlineData("Surface_1", "dg_4_1")]
    [InlineData("Surface_2", "h2_dg_0_1")]
    [InlineData("Surface_3", "h3_dg_0_1")]
    [InlineData("Surface_4", "h4_dg_0_1")]
    [InlineData("Surface_5", "h5_dg_0_1")]
    public void A_signpost_in_the_lobby_points_toward_the_dungeon_door(string hotel, string id)
    {
        using var game = new TestGame().Finished(hotel);
        var door = MapManager.Instance.GetObjectById<DungeonBuilding>(id)!.dungeonDoor.Position;
        var word = SceneTree
            .FindAll<WorldText>()
            .Single(text => text is { Node.Name: "Word", Node.Parent.Name: nameof(PlaceKind.DungeonSign) });
        var post = word.Node.Parent!;
        var arrow = post.FindInChildren<SpriteRenderer>()!;

        Assert.Equal("Dungeon", word.Text);
        Assert.Equal(door.X > post.Position.X, arrow.FlipX);
        var player = PlayerController.Instance.Node.Position;
        Assert.True(Vector2.Distance(player, post.Position) < Vector2.Distance(player, door) / 2);

        // In view on arriving, its word too, and not faded away under the HUD or another sign.
        game.Wait(2);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var point in new[] { post.Position, word.Node.Position })
        {
            var seen = Camera.Main!.WorldToScreen(point);
            Assert.True(screen.Contains(seen), $"{point} shows at {seen}, outside {Screen.Size}");
        }
        Assert.True(word.Alpha > 0.9f, $"the word has faded to {word.Alpha}");
    }

    /// <summary>
    /// A new game's signpost says that the door is shut and what opens it, with the level of the door's wing; once the
    /// door is built it says instead that the way down is open, until the player has been down.
    /// </summary>
    [Fact]
    public void The_signpost_says_what_opens_the_shut_door_and_then_that_it_is_open()
    {
        using var game = TestGame.In("Surface_1");
        var signLock = SceneTree
            .FindAll<DungeonLock>()
            .Single(found => found.Node.Parent?.Name == nameof(PlaceKind.DungeonSign));
        var open = signLock.openMark!;
        game.Wait(1);

        Assert.True(signLock.bubble.IsActive);
        Assert.Equal("Opens after: Hire an Orchard Wing cleaner", signLock.stepText.Text);
        Assert.True(signLock.levelBadge.IsActive);
        Assert.Equal("10", signLock.levelText.Text);
        Assert.False(open.IsActive);

        Assert.True(Localization.Select("French"));
        Assert.Equal("S'ouvre après : Embaucher un agent pour l'aile Verger", signLock.stepText.Text);
        Localization.Language = Language.English;

        DataWrapperUpgrade.IncreaseUpgradeLevel("dg_4_1");
        Assert.False(signLock.bubble.IsActive);
        Assert.True(open.IsActive);
        Assert.Equal("Now open!", open.Get<WorldText>().Text);
    }

    /// <summary>Where the player stands over each lobby to look at it whole.</summary>
    private static readonly Dictionary<string, Vector2> Lobbies = new()
    {
        ["Surface_2"] = new(6, 31),
        ["Surface_3"] = new(12, 28),
    };

    public static TheoryData<string, string> LobbiesInEveryLanguage
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var hotel in Lobbies.Keys)
            {
                foreach (var language in Language.All)
                    data.Add(hotel, language.Name);
            }
            return data;
        }
    }

    /// <summary>
    /// Over a finished hotel's lobby whose dungeon the player has not been down to, the signpost's word that the way down
    /// is open reads whole in every language, as a player reads the frame: clear of the dungeon's name under it, however
    /// tall the script's letters, and of the receptionist's work bar beside the post, rather than giving way to it.
    /// </summary>
    [Theory]
    [MemberData(nameof(LobbiesInEveryLanguage))]
    public void The_signposts_word_that_the_way_is_open_reads_whole_in_every_language(string hotel, string language)
    {
        using var game = new TestGame(beforeFirstFrame: () => Localization.Language = Language.Find(language)!);
        try
        {
            // The size at which the gallery reads the lobbies.
            game.App.ScreenSize = new Vector2(540, 960);
            game.Finished(hotel);
            var open = SceneTree
                .FindAll<DungeonLock>()
                .Single(found => found.Node.Parent?.Name == nameof(PlaceKind.DungeonSign))
                .openMark!.Get<WorldText>();
            PlayerController.Instance.rb.Position = PlanSpace.ToWorld(Lobbies[hotel].X, Lobbies[hotel].Y);
            var camera = CameraController.Instance;
            camera.cameraPlayer.Size = 16;
            game.Wait(1);
            camera.cameraBrain.Cut();
            game.Wait(4);
            Assert.True(open.Node.IsActive, "the signpost does not say that the way is open");

            var frame = new DrawList { Parts = [] };
            game.App.Draw(frame);
            var faults = new List<string>();
            game.App.Run(() => faults.AddRange(FrameReading.Faults(frame.Parts, game.App.ScreenSize)));
            Assert.DoesNotContain(faults, fault => fault.Contains($"\"{open.Text}\""));
            var toScreen = Camera.Top!.WorldToScreenMatrix;
            var line = open.TextBounds.Transform(open.Node.LocalToWorld * toScreen);
            foreach (
                var bar in SceneTree
                    .FindAll<ProgressBar>()
                    .Where(bar => bar.Node.IsActive && bar.Node.FindInParents<ClearOfHud>() is { rank: SignRank.Work })
            )
            {
                var drawn = ((UiNode)bar.Node).Rect.Transform(bar.Node.LocalToWorld * toScreen);
                Assert.True(line.Intersect(drawn).IsEmpty, $"\"{open.Text}\" at {line} meets a work bar at {drawn}");
            }
        }
        finally
        {
            Localization.Language = Language.English;
        }
    }

    /// <summary>In each later hotel, as it is first found, the signpost and the shut crypt say what opens the door.</summary>
    [Theory]
    [InlineData("Surface_2")]
    [InlineData("Surface_3")]
    [InlineData("Surface_4")]
    [InlineData("Surface_5")]
    public void A_later_hotels_door_says_what_opens_it_until_its_first_guest(string hotel)
    {
        using var game = TestGame.In(hotel);
        var locks = SceneTree.FindAll<DungeonLock>().ToList();

        Assert.Equal(2, locks.Count);
        Assert.All(
            locks,
            shut =>
            {
                Assert.True(shut.bubble.IsActive, $"{shut.Node.Parent?.Name} shows no lock");
                Assert.Equal("Opens after: Welcome your first guest", shut.stepText.Text);
            }
        );
    }

    /// <summary>
    /// In the tower the toilets are built at the far end of the corridor past the cleaner's bay: a player who walks there
    /// by the stick, by the way or pushing along the corridor with a hand that leans toward the bay, stays in the hotel.
    /// </summary>
    [Fact]
    public void The_walk_from_the_towers_lobby_to_its_toilets_never_goes_down()
    {
        // Long enough to reach the corridor's far end.
        const int PushFrames = 6 * 60;
        using var game = TestGame.In("Surface_5").After("q_h5_rm_0_1_2");
        var spot = game.Washroom("h5_wc_0_1").objectTakeResource.Node.Position;
        var player = PlayerController.Instance.Node;

        game.Player.WalkTo(spot);
        Assert.True(player.ActiveSelf, $"Taken down on the way to the toilets at {spot}");

        // From the corridor's mouth by the lobby, along it and leaning toward the bay's side by up to 45 degrees.
        foreach (var lean in new[] { 0f, 0.1f, 0.3f, 0.5f, 1f })
        {
            game.Player.TeleportTo(PlanSpace.ToWorld(14, 1));
            game.Player.Steer(Vector2.Normalize(PlanSpace.ToWorld(1, -lean)));
            for (var frame = 0; frame < PushFrames && player.ActiveSelf; frame++)
                game.Step();
            game.Player.Stop();
            Assert.True(player.ActiveSelf, $"Taken down pushing along the corridor and {lean} toward the bay");
        }
        Assert.Equal("Surface_5", SceneTree.Active?.Name);
    }

    /// <summary>
    /// In the garden inn's lobby, in a window of a desktop screen, the signpost's word reads whole beside the VIP room's
    /// ring at the first room's doorstep, which stands almost in line with it: from the way in, by the desks and on the
    /// way up to the post.
    /// </summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(630, 1122)]
    public void The_signposts_word_reads_beside_the_vip_rooms_ring(int width, int height)
    {
        using var game = new TestGame().Finished("Surface_1");
        game.App.ScreenSize = new Vector2(width, height);
        var word = SceneTree
            .FindAll<WorldText>()
            .Single(text => text is { Node.Name: "Word", Node.Parent.Name: nameof(PlaceKind.DungeonSign) });
        var ring = SceneTree.Find<ChangeSkinVipUI>();
        var faded = new List<string>();
        foreach (var (x, y) in new[] { (3f, 36f), (5, 38), (7, 38), (8, 36), (9, 39), (10, 41), (11, 37) })
        {
            game.Player.TeleportTo(PlanSpace.ToWorld(x, y));
            game.Wait(1.5);
            if (word.Alpha < 0.9f)
                faded.Add($"from {x}, {y} the word has faded to {word.Alpha:0.00}");
        }

        Assert.True(ring is { Node.IsActive: true }, "No VIP room's ring shows.");
        Assert.Empty(faded);
    }
}
