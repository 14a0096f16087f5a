/*
 * Finds the verbs by discovery, runs the one named on the command line and turns its report into
 * the exit code. The verb gets the rest of the line and a Report to fill, and an exception that
 * escapes it lands in that report too. GalleryVerb starts this program again and parses its last
 * line, so nothing may be printed after the JSON.
 */
namespace Quillmoor.Playtest;

/// <summary>Runs one verb, and ends its output with the report as one line of JSON.</summary>
internal static class Program
{
    private const int UsualSeed = 1;

    private static int Main(string[] args)
    {
        var verbs = Discovery.All<IVerb>();
        var line = new CommandLine(args);
        if (args.Length == 0 || line.TakeFlag("--help"))
        {
            ShowHelp(verbs);
            return 0;
        }

        var report = new Report();
        // Choosing the verb stands inside the try as well, so an unknown name gives a failed
        // report and exit code 1 instead of a crash without JSON.
        try
        {
            report.Seed = line.TakeNumber("--seed") ?? UsualSeed;
            var name = line.TakeWord();
            var verb =
                verbs.Find(verb => verb.Name == name)
                ?? throw new StartupException($"'{name}' is not a verb; --help lists the verbs.");
            verb.Run(line, report);
        }
        catch (Exception error)
        {
            report.Fail(error);
        }
        Console.WriteLine(report.ToJson());
        return report.Passed ? 0 : 1;
    }

    private static void ShowHelp(List<IVerb> verbs)
    {
        Console.WriteLine(
            "./playtest.sh VERB [--seed N] [--debug]\n    --debug uses the Debug build, which is quicker to build and slower to run."
        );
        foreach (var verb in verbs)
            Console.WriteLine($"\n{verb.Name} {verb.Arguments}\n    {verb.Summary}");
    }
}
