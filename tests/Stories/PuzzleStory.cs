using Quillmoor.Game.MiniGame;
using PuzzleSave = Quillmoor.Game.MiniGame.DataManager;

namespace Quillmoor.Testing;

/// <summary>Writes the puzzle's own save as playing up to a level would have left it, and the hotel's record to match.</summary>
internal static class PuzzleStory
{
    extension<T>(T game)
        where T : TestApp
    {
        /// <summary>The puzzle at <paramref name="level"/>, with the lessons before it given; before entering the puzzle.</summary>
        public T AtPuzzleLevel(int level, Action<Quillmoor.Game.MiniGame.GameData>? change = null)
        {
            game.App.MakeCurrent();
            var record = new Quillmoor.Game.MiniGame.GameData();
            (record.Level, record.RealLevel) = (level, level);
            (record.CurrentLevelPlay.level, record.CurrentLevelPlay.realLevel) = (level, level);
            var lessons = record.tutorialData;
            (lessons.doneTutBoosterUndo, lessons.doneTutBoosterScrewdriver) = (level > 3, level > 5);
            (lessons.doneTutBoosterHammer, lessons.doneTutBoosterReplay) = (level > 7, level > 9);
            change?.Invoke(record);
            PuzzleSave.Write(DataFolder.PathOf(PuzzleSave.FileName), record);
            if (MiniGameManager.TwistPinData is { } hub)
                (hub.currentLevel, hub.levelUnlocked) = (level, Math.Max(hub.levelUnlocked, level));
            return game;
        }
    }
}
