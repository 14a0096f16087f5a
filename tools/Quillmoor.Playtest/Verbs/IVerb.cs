namespace Quillmoor.Playtest;

/// <summary>One thing that ./playtest.sh can do.</summary>
internal interface IVerb
{
    string Name { get; }

    string Arguments { get; }

    string Summary { get; }

    /// <summary>Shows its progress on the console and puts its figures in the report. Throwing fails the run.</summary>
    void Run(CommandLine line, Report report);
}
