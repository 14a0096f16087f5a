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
                if (way.Length() > Reach)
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

        /// <summary>Walks straight to a point by the stick, and lets go.</summary>
        public T WalkTo(Vector2 point, double patience = 15)
        {
            var deadline = Time.Now + patience;
            while (Vector2.Distance(PlayerController.Instance.Node.Position, point) > 0.3f)
            {
                if (Time.Now > deadline)
                    throw new TimeoutException($"The hero is stuck at {PlayerController.Instance.Node.Position}.");
                game.Steer((point - PlayerController.Instance.Node.Position).Normalized());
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
