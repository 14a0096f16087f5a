namespace Quillmoor.Playtest;

/// <summary>
/// Closes the game and starts it again on its save at random moments, as a player puts the phone away: in turn at
/// random a clean close, which saves, and a kill, which loses what was not saved yet.
/// </summary>
internal sealed class Restarts(int seed, double meanMinutes)
{
    private const double SecondsPerMinute = 60;

    private readonly Random random = new(seed);
    private double nextAt = double.NaN;

    public int Closed { get; private set; }

    public int Killed { get; private set; }

    /// <summary>Restarts the game if its moment has come.</summary>
    /// <param name="played">Game seconds played so far.</param>
    /// <returns>Whether it did.</returns>
    public bool AfterTurn(GameDriver game, double played)
    {
        if (double.IsNaN(nextAt))
            nextAt = played + Gap();
        if (played < nextAt)
            return false;
        var kill = random.Next(2) == 0;
        Console.WriteLine($"{played / SecondsPerMinute, 6:0.00} min  {(kill ? "killing" : "closing")} the game");
        game.Restart(kill);
        if (kill)
            Killed++;
        else
            Closed++;
        nextAt = played + Gap();
        return true;
    }

    /// <summary>Between a tenth and twice the mean, so that any moment of a quest or a trip may be cut.</summary>
    private double Gap() => meanMinutes * SecondsPerMinute * (0.1 + 1.9 * random.NextDouble());
}
