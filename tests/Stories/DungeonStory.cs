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

        /// <summary>Fells every enemy of a room at once, as though the hero had won its fight.</summary>
        public T Fell(Stage stage)
        {
            foreach (var enemy in stage.enemies.ToList())
            {
                enemy.Node.SetActive(true);
                // A blow may be dodged.
                while (enemy.Hp > 0)
                    enemy.TakeDamage((int)enemy.MaxHp + 1, isCrit: false);
            }
            game.Step(2);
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

        /// <summary>
        /// Walks straight to a point by the stick, round what stands in the way, and lets go; or sooner, once
        /// <paramref name="done"/> holds.
        /// </summary>
        public T WalkTo(Vector2 point, float arrival = 0.3f, double patience = 15, Func<bool>? done = null)
        {
            var deadline = Time.Now + patience;
            var (checkedAt, checkedTime, side) = (PlayerController.Instance.Node.Position, Time.Now, 1);
            while (Vector2.Distance(PlayerController.Instance.Node.Position, point) > arrival && done?.Invoke() != true)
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
                // A pile is taken from a little way off, and may be taken on the way to another.
                if (drop.Node.IsActive && Vector2.Distance(drop.Node.Position, chest.Node.Position) < 6)
                    game.WalkTo(drop.Node.Position, arrival: 0.4f, done: () => !drop.Node.IsActive);
            }
            game.Wait(1);
            return game;
        }
    }

    public const string DungeonBuildingId = "dg_4_1";
}

/// <summary>How a player puts on what the dungeon gave: through the hero's backpack, by the pointer alone.</summary>
internal static class GearStory
{
    private const int MostScrolls = 12;
    private const float ScrollPixels = 160;

    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>
        /// Opens the backpack by the gear button on screen, puts on the piece with the greatest main stat in every slot,
        /// spends the shards that the worn pieces can take, and closes it. Returns how many pieces were put on.
        /// </summary>
        public int EquipBest()
        {
            var gear = game
                .Root.FindAllInChildren<KitButton>()
                .First(button => button.Node.Name == "equipment" && button.Node.IsActive);
            game.Press(gear);
            game.Wait(0.6);
            var backpack = DungeonBackpackPanelController.Instance;
            var panel = backpack.Node.FindInChildren<EquipmentPanelController>()!;
            var info = panel.equipmentInfoPanel;

            // The first press lists the highest tiers first, where the best pieces mostly are.
            game.Press(panel.sortTypeTxt.Node.FindInParents<KitButton>()!);
            var putOn = 0;
            foreach (var slot in Enum.GetValues<EquipmentSlot>())
            {
                if (BestOwned(slot) is not { } chosen)
                    continue;
                if (!chosen.IsEquipped)
                {
                    game.Open(panel, chosen.UniqueId);
                    game.Press(info.equipBtn);
                    putOn++;
                }
                else
                    game.Open(panel, chosen.UniqueId);
                while (info.tierUpBtn.Interactable && game.HoldsShardFor(chosen))
                {
                    game.Press(info.tierUpBtn);
                    game.Wait(1.1);
                }
                game.Press(info.Node.FindAllInChildren<Button>().First(button => button.Node.Name == "Close"));
                game.Wait(0.5);
            }
            game.Press(backpack.Node.FindAllInChildren<Button>().First(button => button.Node.Name == "Close"));
            game.Wait(0.5);
            return putOn;
        }

        /// <summary>Scrolls the grid until the piece's square can be touched, and touches it.</summary>
        private void Open(EquipmentPanelController panel, string uniqueId)
        {
            var cell = panel.equipmentInventory[uniqueId].Node.Get<Button>();
            var view = panel.scrollElement.Node;
            for (var scrolls = 0; !cell.IsClickable && scrolls < MostScrolls; scrolls++)
            {
                var lower = cell.Node.ScreenPoint.Y < view.ScreenPoint.Y;
                // The list glides on after the finger, so a square near the middle is brought in by a shorter drag.
                var drag = Math.Clamp(MathF.Abs(cell.Node.ScreenPoint.Y - view.ScreenPoint.Y) / 2, 20, ScrollPixels);
                var from = view.ScreenPoint;
                game.App.Input.MovePointer(from);
                game.App.Input.SetPointerDown(true);
                game.Step();
                for (var step = 1; step <= 8; step++)
                {
                    game.App.Input.MovePointer(from + new Vector2(0, (lower ? 1 : -1) * drag * step / 8));
                    game.Step();
                }
                game.Release();
                game.Wait(0.6);
            }
            game.Press(cell);
            game.Wait(0.6);
        }

        private bool HoldsShardFor(Equipment piece) =>
            DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, ConfigWrapperEquipment.GetTierUpRequirement(piece.Tier))
            > 0;

        /// <summary>Clicks a control once the pointer can reach it.</summary>
        private void Press(Button button)
        {
            game.CloseNotices();
            game.WaitUntil(
                () => button.IsClickable,
                maxSeconds: 10,
                what: $"{button.Node.Name} to be clickable{Over(button)}"
            );
            game.Click(button.Node.ScreenPoint);
            game.Step(2);
        }
    }

    /// <summary>The owned piece of a slot with the greatest main stat, the one a player puts on; none when none is owned.</summary>
    public static Equipment? BestOwned(EquipmentSlot slot) =>
        DataWrapperEquipment
            .GetAllEquipments()
            .Select(piece => new Equipment(piece.UniqueId))
            .Where(piece => piece.Slot == slot)
            .OrderByDescending(piece => piece.MainStat)
            .Cast<Equipment?>()
            .FirstOrDefault();

    private static string Over(Button button) =>
        UiPointer.HitAt(button.Node.ScreenPoint) is { } top ? $", under {top.Name} of {top.Parent?.Name}" : "";
}
