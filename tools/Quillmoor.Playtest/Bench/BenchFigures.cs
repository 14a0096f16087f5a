namespace Quillmoor.Playtest;

/// <summary>Shows each figure as it is measured, beside its reach if it has one, and puts it in the report.</summary>
internal sealed class BenchFigures(Report report)
{
    public void Reach(string name, double value, double? atLeast = null, double? atMost = null)
    {
        var reached = value >= (atLeast ?? double.MinValue) && value <= (atMost ?? double.MaxValue);
        var reach = atLeast is { } least ? $"{least} or more" : $"{atMost} or less";
        Console.WriteLine($"{name, -28}{value, 10:0.00}   reach {reach, -12}{(reached ? "reached" : "MISSED")}");
        report.Set(name, Math.Round(value, 2));
    }

    public void Note(string name, double value)
    {
        Console.WriteLine($"{name, -28}{value, 10:0.00}");
        report.Set(name, Math.Round(value, 2));
    }
}
