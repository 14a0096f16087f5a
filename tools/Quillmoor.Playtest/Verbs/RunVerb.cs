namespace Quillmoor.Playtest;

/// <summary>
/// Plays a new game from its first screen as a player would, by the pointer alone, and times its quests; or a later hotel
/// from its first guest, with the hotels before it finished.
/// </summary>
internal sealed class RunVerb : IVerb
{
    /// <summary>Longer than any quest should keep a player busy.</summary>
    private const double UsualQuestMinutes = 10;

    public string Name => "run";

    public string Arguments =>
        $"[--until QUEST] [--minutes M] [--hotel HOTEL] [--restarts R] [--data-dir DIR] {WindowOptions.WindowAndShots}";

    public string Summary =>
        "Plays a new game by the pointer until QUEST is done (or else every hotel in turn and the first again after its "
        + "prestige, or HOTEL alone), failing if it takes more than M game minutes in all or a quest takes longer than 10. --hotel starts "
        + "in HOTEL as it is first found. --restarts closes or kills the game about every R game minutes and goes on "
        + "from its save. --window shows it, --shots keeps a picture of each quest.";

    public void Run(CommandLine line, Report report)
    {
        var until = line.TakeValue("--until");
        var minutes = line.TakeNumber("--minutes");
        var hotel = line.TakeValue("--hotel");
        var restarts = line.TakeNumber("--restarts");
        var folder = line.TakeValue("--data-dir");
        using var view = WindowOptions.TakeLast(line);
        using var game = new GameDriver(report, view.Setup(folder));
        if (hotel is not null)
        {
            if (!HotelScene.Ids.Contains(hotel))
                throw new StartupException($"'{hotel}' is not a hotel.");
            game.InHotel(hotel);
        }
        var play = new PlayRecord(game, report, view.Window, view.Shots)
        {
            Restarts = restarts is { } every ? new Restarts(report.Seed, every) : null,
        };
        try
        {
            play.Play(until, minutes ?? double.PositiveInfinity, UsualQuestMinutes, hotel);
        }
        finally
        {
            play.Report();
            game.App.Quit();
        }
    }
}
