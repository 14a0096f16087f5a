using System.Diagnostics;
using System.Text;

namespace Quillmoor.Playtest;

/// <summary>
/// Times each frame in its two parts, the step and the showing, and notes what began in each part that is known to cost:
/// the runtime's collections, pictures painted into the atlas, a new page of it, routes searched, guests made and the
/// save written. It names the slowest frames, and can write every frame as a line.
/// </summary>
internal sealed class FrameLog(GameDriver game)
{
    private readonly List<Frame> frames = [];
    private readonly HashSet<Customer> guests = [];
    private int routes;
    private DateTime saved;

    public FrameTimes Times { get; } = new();

    /// <summary>Runs and measures one frame, which <paramref name="show"/> may leave unshown.</summary>
    public void Time(Action step, Action show)
    {
        var before = Look();
        var start = Stopwatch.GetTimestamp();
        step();
        var stepped = Stopwatch.GetTimestamp();
        var afterStep = Look();
        show();
        var end = Stopwatch.GetTimestamp();
        var afterShow = Look();

        var frame = new Frame(
            frames.Count,
            Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
            Stopwatch.GetElapsedTime(stepped, end).TotalMilliseconds,
            Notes(before, afterStep),
            Notes(afterStep, afterShow)
        );
        frames.Add(frame);
        Times.Add(frame.Step + frame.Show);
    }

    /// <summary>The slowest frames, one a line, slowest first.</summary>
    public string Slowest(int count) =>
        string.Join('\n', frames.OrderByDescending(frame => frame.Step + frame.Show).Take(count).Select(Describe));

    /// <summary>Every frame as a line of tab-separated fields, under a line that names them.</summary>
    public void Write(string path)
    {
        var text = new StringBuilder("frame\tstepMs\tshowMs\tinStep\tinShow\n");
        foreach (var frame in frames)
            text.Append($"{frame.Index}\t{frame.Step:0.000}\t{frame.Show:0.000}\t{frame.InStep}\t{frame.InShow}\n");
        File.WriteAllText(path, text.ToString());
    }

    private static string Describe(Frame frame) =>
        $"frame {frame.Index, 5}: {frame.Step + frame.Show, 6:0.0} ms, step {frame.Step:0.0}"
        + (frame.InStep.Length > 0 ? $" ({frame.InStep})" : "")
        + $", shown in {frame.Show:0.0}"
        + (frame.InShow.Length > 0 ? $" ({frame.InShow})" : "");

    private Sample Look()
    {
        game.App.MakeCurrent();
        var newGuests = SceneTree.FindAll<Customer>().Count(guests.Add);
        var finder = IsometricPathFinding.Existing;
        var newRoutes = (finder?.pathBetweenPoint.Count ?? 0) - routes;
        routes += newRoutes;
        var file = DataFolder.PathOf(DataManager.fileName);
        var written = File.Exists(file) ? File.GetLastWriteTimeUtc(file) : default;
        var isSave = written != saved;
        saved = written;
        return new Sample(
            GC.CollectionCount(0),
            GC.CollectionCount(1),
            GC.CollectionCount(2),
            Atlas.Current.PictureCount,
            Atlas.Current.PageCount,
            Math.Max(0, newRoutes),
            newGuests,
            isSave
        );
    }

    private static string Notes(Sample before, Sample after)
    {
        var notes = new List<string>();
        // A collection of an older generation counts as one of each younger one too.
        if (after.Gen2 > before.Gen2)
            notes.Add("gen2 collection");
        else if (after.Gen1 > before.Gen1)
            notes.Add("gen1 collection");
        else if (after.Gen0 > before.Gen0)
            notes.Add("gen0 collection");
        if (after.Pictures > before.Pictures)
            notes.Add($"{after.Pictures - before.Pictures} pictures painted");
        if (after.Pages > before.Pages)
            notes.Add("a new atlas page");
        if (after.Routes > 0)
            notes.Add($"{after.Routes} routes searched");
        if (after.Guests > 0)
            notes.Add($"{after.Guests} guests made");
        if (after.IsSave)
            notes.Add("the save written");
        return string.Join(", ", notes);
    }

    private readonly record struct Frame(int Index, double Step, double Show, string InStep, string InShow);

    private readonly record struct Sample(
        int Gen0,
        int Gen1,
        int Gen2,
        int Pictures,
        int Pages,
        int Routes,
        int Guests,
        bool IsSave
    );
}
