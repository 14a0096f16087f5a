/*
 * Checks the command line, starts a finished hotel and leaves the walking and measuring to one
 * Wanderer, which is then asked for its verdict. The order matters: Play gathers the figures,
 * Report writes them out, and only then is the snag share held against the limit. The hotel's id
 * is checked before the game is started, so a wrong one ends the run early.
 */
namespace Quillmoor.Playtest;

/// <summary>
/// Walks a built hotel by the stick as a person exploring it would, off the road, and fails where the player is caught
/// on something for more than a small share of the time.
/// </summary>
internal sealed class WanderVerb : IVerb
{
    public string Name => "wander";

    public string Arguments => $"--hotel N --minutes M {WindowOptions.WindowOnly}";

    public string Summary =>
        "Walks hotel N (1 to 5, or its scene name), built as far as its stars allow, for M game minutes by the stick: "
        + "from the lobby to the dungeon's door and back; then, for a quarter of the time, from a stand-still at "
        + "points where the body touches a solid (set down there), pushed round each way; then toward one random point "
        + "after another of the floor where the body fits, straight at what it sees of the way with a wavering hand. "
        + "Reports walkSeconds (the stick "
        + $"pushed), snagSeconds (pushed, and moving less than a quarter of the speed) and snagCells, the plan's cells "
        + $"where that was, worst first; fails at {Wanderer.MostSnagPercent} % or more of snags. The pushes from a "
        + "stand-still are reported apart, as standingPushSeconds, standingSnagSeconds (a push that left the body "
        + $"standing still, under {SnagMeter.StillShare} of its speed, while a way within 60 degrees of it had room for "
        + "the body to walk on, about its length) and standingSnagCells.";

    public void Run(CommandLine line, Report report)
    {
        var hotel = line.TakeValue("--hotel") ?? throw new StartupException("wander needs --hotel N.");
        var minutes = line.TakeNumber("--minutes") ?? throw new StartupException("wander needs --minutes M.");
        using var view = WindowOptions.TakeLast(line, takesShots: false);
        // A number is turned into a scene name, so "3" becomes "Surface_3", while other text is
        // taken as the name itself; either way the result must be in HotelScene.Ids.
        var hotelId = int.TryParse(hotel, out var number) ? $"Surface_{number}" : hotel;
        if (!HotelScene.Ids.Contains(hotelId))
            throw new StartupException($"'{hotel}' is no hotel; the hotels are {string.Join(", ", HotelScene.Ids)}.");

        using var game = new GameDriver(report, view.Setup());
        game.Finished(hotelId);
        var wanderer = new Wanderer(game, report);
        try
        {
            wanderer.Play(minutes);
        }
        finally
        {
            // Stands in the finally block so that a walk broken off by an exception still reports
            // what it measured and quits the game.
            wanderer.Report();
            game.App.Quit();
        }
        // Reached only when Play and the reporting ended without an exception, so a broken walk
        // surfaces as its own error and not as a snag failure.
        if (!wanderer.IsWithinMark)
            report.Fail(
                $"The player was caught {wanderer.SnagPercent:0.00} % of the walking time, "
                    + $"{Wanderer.MostSnagPercent} % at most."
            );
    }
}
