namespace Quillmoor.Testing;

/// <summary>The steps into the dungeon, for tests and for playtests.</summary>
internal static class DungeonStory
{
    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>From a hotel straight down into a run, as the dungeon building would send the player.</summary>
        public T EnterDungeon()
        {
            PlayerPrefController.CurrentMap = DataWrapperMap.CurrentMap.id;
            SceneController.Instance.LoadScene(DungeonScene.Name);
            return game.WaitForRun();
        }

        /// <summary>Waits until the loading screen has gone and the run has made its rooms and enemies.</summary>
        public T WaitForRun()
        {
            game.WaitUntil(() =>
                StageManager.Existing is { IsBuilt: true } run
                && !SceneController.Instance.IsSwitching
                && run.Stages.Where(stage => stage!.IsCombat).All(stage => stage!.enemies.Count > 0)
            );
            return game;
        }

        /// <summary>Puts the hero somewhere at once, with the camera, as a teleport does.</summary>
        public T PutHeroAt(Vector2 point)
        {
            Stage.MovePlayer(point);
            game.Step(2);
            return game;
        }
    }
}

/// <summary>How a test or a bot plays a room: it walks up to the nearest enemy by the stick and lets the hero fight.</summary>
internal static class DungeonPlay
{
    private const float Reach = 2.5f;
    private const double StuckSeconds = 0.4;
    private const float StuckDistance = 0.1f;
    private const float DetourUnits = 2.5f;
    private const float TeleporterBerth = 1.4f;
    private const double FightSeconds = 240;

    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>Fights until the room has no enemy left, or fails after a long while.</summary>
        public T ClearStage(Stage stage)
        {
            var deadline = Time.Now + FightSeconds;
            while (stage.enemies.Count > 0)
            {
                if (Time.Now > deadline)
                    throw new TimeoutException(
                        $"{stage.enemies.Count} enemies of {stage.type} are still standing: "
                            + string.Join(
                                ", ",
                                stage.enemies.Select(enemy =>
                                    $"{enemy.id} at {enemy.Node.Position} {(enemy.Node.IsActive ? "" : "asleep ")}with {enemy.Hp} HP, {(enemy as Enemy)?.behaviourStateMachine.CurrentState?.Name}"
                                )
                            )
                            + $"; the hero is at {PlayerController.Instance.Node.Position}"
                    );
                var hero = PlayerController.Instance.Node.Position;
                var nearest = stage.enemies.MinBy(enemy => Vector2.Distance(enemy.Node.Position, hero))!;
                var way = nearest.Node.Position - hero;
                if (stage.teleportOut is { } exit && Vector2.Distance(exit.Position, hero) < TeleporterBerth)
                {
                    // Standing there a second would leave the room half fought.
                    game.Steer((stage.Node.Position - hero).Normalized());
                    game.Wait(0.3);
                }
                else if (way.Length() > Reach)
                {
                    game.Steer(way.Normalized());
                    game.Wait(0.25);
                }
                else
                {
                    game.Release();
                    game.Wait(0.5);
                }
            }
            game.Release();
            return game;
        }

        /// <summary>Walks straight to a point by the stick, round what stands in the way, and lets go.</summary>
        public T WalkTo(Vector2 point, float arrival = 0.3f, double patience = 15)
        {
            var deadline = Time.Now + patience;
            var (checkedAt, checkedTime, side) = (PlayerController.Instance.Node.Position, Time.Now, 1);
            while (Vector2.Distance(PlayerController.Instance.Node.Position, point) > arrival)
            {
                var here = PlayerController.Instance.Node.Position;
                if (Time.Now > deadline)
                    throw new TimeoutException(
                        $"The hero is stuck at {here} on the way to {point}"
                            + (PopupManager.Existing is { Displaying: true } ? ", under a popup" : "")
                            + (CameraController.Existing?.IsFocusPlayer() == false ? ", out of the camera's rest" : "")
                    );
                var way = (point - here).Normalized();
                if (Time.Now - checkedTime > StuckSeconds)
                {
                    // Blocked: step aside, one side and then the other, and go on from there.
                    if (Vector2.Distance(here, checkedAt) < StuckDistance)
                    {
                        var aside = new Vector2(-way.Y, way.X) * side * DetourUnits;
                        side = -side;
                        game.Steer(aside.Normalized());
                        game.Wait(DetourUnits / Math.Max(PlayerController.Instance.Speed, 1));
                    }
                    (checkedAt, checkedTime) = (PlayerController.Instance.Node.Position, Time.Now);
                    continue;
                }
                game.Steer(way);
                game.Step();
            }
            game.Release();
            game.Step(2);
            return game;
        }

        /// <summary>Holds the stick over, from a thumb's place low on the screen.</summary>
        public void Steer(Vector2 push)
        {
            var thumb = Screen.Size * new Vector2(0.5f, 0.3f);
            if (!Input.PointerHeld)
                game.Press(thumb);
            var reach = Joystick.Named(PlayScreen.JoystickName)?.Radius * Screen.Width / Screen.ReferenceSize.X ?? 0;
            game.App.Input.MovePointer(thumb + push * reach);
        }
    }
}

/// <summary>A whole visit as a player makes it: in through the hotel's building, room by room, and out by the boss's gate.</summary>
internal static class DungeonVisit
{
    private const float CornerDistance = 0.3f;

    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>Walks by the road to the hotel's dungeon building and on into it, then waits for the run.</summary>
        public T WalkIntoDungeonBuilding()
        {
            var building = MapManager.Instance.GetObjectById<DungeonBuilding>(DungeonBuildingId)!;
            var player = PlayerController.Instance.Node;
            var roads = IsometricPathFinding.Instance;
            var grid = GridBuildSystem.Instance;
            foreach (
                var cell in roads.FindIsometricPath(
                    grid.WorldToCell(player.Position),
                    grid.WorldToCell(building.dungeonDoor.Position)
                )
            )
                game.WalkTo(grid.CellToWorld(cell), CornerDistance);
            var entry = building.Node.FindInChildren<ColliderEventSender>()!.Node.Position;
            game.WaitUntil(() =>
            {
                game.Steer((entry - player.Position).Normalized());
                return !player.ActiveSelf;
            });
            game.Release();
            return game.WaitForRun();
        }

        /// <summary>Plays the run from the room the hero is in to the boss's gate. Returns whether the boss fell.</summary>
        public bool PlayRun()
        {
            var run = StageManager.Instance;
            var first = run
                .Stages.ToList()
                .FindIndex(stage => stage!.volume.Contains(PlayerController.Instance.Node.Position));
            for (var i = Math.Max(first, 0); i < run.Stages.Count; i++)
            {
                var stage = run.Stages[i]!;
                if (stage.IsCombat)
                    game.ClearStage(stage);
                if (stage.Node.FindInChildren<HealObject>() is { } heal)
                {
                    game.WalkTo(heal.Node.Position);
                    game.Wait(heal.duration + 0.3);
                }
                if (stage.Node.FindInChildren<CombatChest>() is { } chest)
                    game.OpenChest(chest);
                if (stage.teleportOut is { } exit && i + 1 < run.Stages.Count)
                {
                    game.WalkTo(exit.Position);
                    var next = run.Stages[i + 1]!;
                    game.WaitUntil(() =>
                        Vector2.Distance(PlayerController.Instance.Node.Position, next.teleportIn.Position) < 1.5f
                    );
                }
            }
            var boss = run.Stages[^1]!;
            var won = boss.enemies.Count == 0;
            var gate = boss.Node.FindInChildren<DungeonGate>()!;
            game.WalkTo(gate.Node.Position + new Vector2(0, -2));
            game.WalkTo(gate.Node.Position);
            game.WaitUntil(() => SceneTree.Active?.Name != DungeonScene.Name && !SceneController.Instance.IsSwitching);
            return won;
        }

        /// <summary>Stands at a chest until it opens, and walks over what it spilled.</summary>
        public T OpenChest(CombatChest chest)
        {
            game.WalkTo(chest.Node.Position + new Vector2(0, -1.1f));
            game.WaitUntil(() => chest.spriteInactive.ActiveSelf, maxSeconds: 10);
            game.Wait(1);
            foreach (var drop in game.Root.FindAllInChildren<GroundProp>().Where(drop => drop.Node.IsActive).ToList())
            {
                if (drop.Node.IsActive && Vector2.Distance(drop.Node.Position, chest.Node.Position) < 6)
                    game.WalkTo(drop.Node.Position, arrival: 0.4f);
            }
            game.Wait(1);
            return game;
        }
    }

    public const string DungeonBuildingId = "dg_4_1";
}
