namespace Quillmoor.Testing;

/// <summary>
/// Takes a game that was started as a player starts it to a point of its story, for tests and for playtests. Each step
/// rewrites the save and launches the game again, so hold on to nothing of the running game across one.
/// </summary>
internal static class Story
{
    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>To a hotel as it is first found, with the hotels before it finished.</summary>
        public T InHotel(string hotelId, Action<T>? beforeItLoads = null)
        {
            game.WaitForTables();
            if (DataManager.Instance.gameData.currentMap != hotelId)
            {
                game.Rewrite(save => save.MoveTo(hotelId));
                game.WaitUntil(() => DataWrapperMap.CurrentMap.id == hotelId);
            }
            beforeItLoads?.Invoke(game);
            return game.WaitForPlay();
        }

        /// <summary>To the quest's hotel, with that quest and all before it done: buildings, zones, level and guides.</summary>
        public T After(string questId)
        {
            game.WaitForTables();
            var hotelId = HotelScene.Ids.First(id =>
                ConfigWrapperQuest.GetAllMainQuestsByMap(id).Any(quest => quest.id == questId)
            );
            return game.Rewrite(save => save.Play(save.MoveTo(hotelId), questId)).WaitForPlay();
        }

        /// <summary>The same game launched again, on its save with the player holding <paramref name="count"/> of an item.</summary>
        public T Holding(string itemId, int count) => game.Rewrite(save => save.Hold(itemId, count)).WaitForPlay();

        /// <summary>To a hotel in which everything is built and staffed, as far as its stars allow.</summary>
        public T Finished(string hotelId) =>
            game.Rewrite(save => save.Play(save.MoveTo(hotelId), lastQuest: null)).WaitForPlay();

        /// <summary>
        /// To a hotel with every zone open and every building of its tables built at <paramref name="level"/>, or at its
        /// last level where it has fewer, whatever its stars: all that its plan can ever show at once.
        /// </summary>
        public T BuiltAt(string hotelId, int level) =>
            game.Rewrite(save => save.BuildAll(save.MoveTo(hotelId), level)).WaitForPlay();

        /// <summary>Waits until the loading screen has gone, the popup queue runs and the camera has shown the next quest.</summary>
        public T WaitForPlay()
        {
            game.WaitUntil(() =>
                PopupManager.Existing is { IsQueueRunning: true } && !SceneController.Instance.IsSwitching
            );
            // In a hotel that has not been begun, the camera belongs to the first guide.
            if (DataWrapperQuest.IsQuestCompletedInMap(DataWrapperQuest.FIRST_QUEST_IN_HOTEL))
                game.WaitForCamera();
            // A finished hotel greets the player with a notice.
            return game.CloseNotices();
        }

        /// <summary>
        /// Reads and closes by its button each notice of the hotel's, such as that it has no quest left, that lies on top;
        /// one under another popup waits for that to be answered first.
        /// </summary>
        public T CloseNotices()
        {
            while (
                game.Root.FindAllInChildren<NotifyPopup>().FirstOrDefault(notice => notice.Node.IsShown()) is { } notice
            )
            {
                var close = notice.Node.FindInChildren<KitButton>()!;
                bool IsCovered() =>
                    UiPointer.HitAt(close.ScreenPoint)?.FindInParents<NotifyPopup>() is not { } top || top != notice;
                game.WaitUntil(() => close.IsClickable || IsCovered(), maxSeconds: 10);
                if (!close.IsClickable)
                    break;
                game.Click(close.ScreenPoint);
                game.Wait(0.5);
            }
            return game;
        }

        /// <summary>Waits until the camera has shown all that was asked for and rests on the player.</summary>
        public T WaitForCamera()
        {
            game.WaitUntil(() => CameraController.Instance is { HasFocusJobs: false } camera && camera.IsFocusPlayer());
            return game;
        }

        private void WaitForTables() =>
            game.WaitUntil(() => ManagerContainer.Existing is { HasStarted: true, HasInit: true });

        private T Rewrite(Action<StorySave> edit)
        {
            game.WaitForTables();
            // A copy, so that the scene that is running sees none of it.
            var data = GameData.FromJson(DataManager.Instance.gameData.ToJson());
            data.maps.ForEach(hotel => hotel.Initialize());
            edit(new StorySave(data));
            foreach (var hotel in data.maps.Where(hotel => hotel.isUnlock))
                Prefs.SetInt(DataWrapperMap.VisitedKey(hotel.id), 1);

            var (path, bytes) = (
                DataFolder.PathOf(DataManager.fileName),
                SaveFile.Wrap(Utils.XOROperator(data.ToJson()))
            );
            game.Restart(whileClosed: () => File.WriteAllBytes(path, bytes));
            game.WaitForTables();
            return game;
        }
    }
}
