namespace Quillmoor.Desktop;

/// <summary>Arguments from which a program takes the options that it knows, then its plain words.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    public bool TakeFlag(string name) => left.RemoveAll(argument => argument == name) > 0;

    /// <summary>The word after the option, or null if the option is not given.</summary>
    public string? TakeValue(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;
        if (left.ElementAtOrDefault(index + 1) is not { Length: > 0 } value || IsOption(value))
            throw new StartupException($"The option {name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    public int? TakeNumber(string name) =>
        TakeValue(name) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new StartupException($"The option {name} needs a whole number, not '{text}'.");

    /// <summary>The first argument, unless it is an option.</summary>
    public string? TakeWord()
    {
        if (left is not [{ Length: > 0 } word, ..] || IsOption(word))
            return null;
        left.RemoveAt(0);
        return word;
    }

    public void RejectTheRest()
    {
        if (left.Count > 0)
            throw new StartupException($"'{left[0]}' is not an option here; --help lists the options.");
    }

    private static bool IsOption(string argument) => argument.StartsWith("--", StringComparison.Ordinal);
}
