namespace Quillmoor.Playtest;

/// <summary>
/// Runs one hotel fully built and staffed for a while, with the bot doing by the pointer only what no staff does, and
/// fails on any error and on anyone or anything that had something to do and made no progress for two game minutes.
/// </summary>
internal sealed class SoakVerb : IVerb
{
    public string Name => "soak";

    public string Arguments => $"--hotel ID --minutes N [--after QUEST] {WindowOptions.WindowOnly}";

    public string Summary =>
        "Runs hotel ID (1 to 5, or its scene name) built and staffed as far as its stars allow for N game minutes, while "
        + "the bot collects the cash and does what no staff does; in the first hotel it beats one fire and loses the "
        + "next. Reports errors, guestsServed and stuck: guests, staff or work that made no progress for 2 minutes. --after "
        + "runs the hotel as it stands after QUEST instead, where the bot also does what is not yet staffed.";

    public void Run(CommandLine line, Report report)
    {
        var hotel = line.TakeValue("--hotel") ?? throw new StartupException("soak needs --hotel ID.");
        var minutes = line.TakeNumber("--minutes") ?? throw new StartupException("soak needs --minutes N.");
        var after = line.TakeValue("--after");
        using var view = WindowOptions.TakeLast(line, takesShots: false);
        var hotelId = int.TryParse(hotel, out var number) ? $"Surface_{number}" : hotel;
        if (!HotelScene.Ids.Contains(hotelId))
            throw new StartupException($"'{hotel}' is no hotel; the hotels are {string.Join(", ", HotelScene.Ids)}.");

        using var game = new GameDriver(report, view.Setup());
        if (after is null)
            game.Finished(hotelId);
        else
            game.After(after);
        if (DataWrapperMap.CurrentMap.id != hotelId)
            throw new StartupException($"'{after}' is a quest of {DataWrapperMap.CurrentMap.id}, not of {hotelId}.");
        var soak = new HotelSoak(game, report);
        try
        {
            soak.Play(minutes);
        }
        finally
        {
            soak.Report();
            game.App.Quit();
        }
    }
}
