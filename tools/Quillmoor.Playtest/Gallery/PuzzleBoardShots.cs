using Quillmoor.Game.MiniGame;

namespace Quillmoor.Playtest;

/// <summary>The puzzle's board without its shell: all waves side by side, one in play, and the bolt skins.</summary>
internal sealed class PuzzleBoardShots : IShotList
{
    private const int Columns = 7;
    private const int Rows = 3;
    private const int Sheets = 4;
    private static readonly Vector2 Cell = new(10, 14.2f);

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable
                .Range(0, Sheets)
                .Select(sheet => new Shot($"board-waves-{sheet + 1}", game => ShowWaves(game, sheet))
                {
                    ScreenSize = new(2000, 1217),
                }),
            new("board-in-play", game => ShowPlay(game, level: 12)),
            new("board-hard", game => ShowPlay(game, level: 20)),
            new("board-falling", game => ShowFall(game, level: 6)),
            new("board-bolt-skins", ShowSkins),
        ];

    /// <summary>Two sheets of the levels' last waves, then two of those that come first.</summary>
    private static void ShowWaves(GameDriver game, int sheet)
    {
        var catalog = LevelCatalog.Current;
        var names = catalog.Profiles.SelectMany(level => sheet < 2 ? level.nameRounds[^1..] : level.nameRounds[..^1]);
        var middle = new Vector2(Columns - 1, 1 - Rows) * Cell / 2;
        game.Spawn(new Camera { Size = Rows * Cell.Y / 2, Background = BoardArt.WallColor }, middle);
        foreach (var (i, name) in names.Skip(sheet % 2 * Columns * Rows).Take(Columns * Rows).Index())
        {
            var wave = WaveTemplate
                .Of(catalog.Waves[name])
                .Spawn(new Vector2(i % Columns, -(i / Columns)) * Cell, game.Root);
            // A lesson would veil the whole sheet and hold the game, so that no bar settled.
            foreach (var lesson in wave.Node.FindAllInChildren<TutorialBase>(includeInactive: true))
                lesson.Node.SetActive(false);
        }
        Time.Scale = 1;
        game.Wait(1);
    }

    private static void ShowPlay(GameDriver game, int level)
    {
        var levels = BoardRig.AddTo(game.Root).LevelManager;
        levels.LoadCurrentLevel(level, 2, show: true);
        var wave = levels.CurrentWave!;
        var player = new SolutionPlayer(game, wave);
        // Two moves made and a third bolt lifted, or as many as a short wave has.
        var moves = wave.Plan.Solution;
        var lifted = Math.Min(2, moves.Count - 1);
        foreach (var (from, to) in moves.Take(lifted))
            player.Move(from, to);
        if (lifted >= 0)
            player.Click(moves[lifted].From);
        game.Wait(0.25);
    }

    /// <summary>The last bolt of a fan taken out, and its four bars a moment into their fall.</summary>
    private static void ShowFall(GameDriver game, int level)
    {
        var levels = BoardRig.AddTo(game.Root).LevelManager;
        levels.LoadCurrentLevel(level, 1, show: true);
        var wave = levels.CurrentWave!;
        var player = new SolutionPlayer(game, wave);
        var moves = wave.Plan.Solution;
        foreach (var (from, to) in moves.SkipLast(1))
            player.Move(from, to);
        player.Click(moves[^1].From);
        game.Wait(0.25);
        player.Click(moves[^1].To);
        game.Wait(0.3);
    }

    private static void ShowSkins(GameDriver game)
    {
        game.Spawn(new Camera { Size = 4.5f, Background = Palette.Sand });
        foreach (var (i, skin) in BoltArt.Skins.Index())
        {
            var place = new Vector2(i % 3 - 1, 1 - i / 3) * new Vector2(1.6f, 2.8f);
            PieceTemplates.Bolt.Spawn(place + new Vector2(0, 0.6f), game.Root).boltEffect.SetSkinBolt(i);
            game.Spawn(new SpriteRenderer(skin.Full), place - new Vector2(0, 0.9f));
        }
        game.Step();
    }
}
