using System.Text.RegularExpressions;

namespace Quillmoor.Game.Framework;

/// <summary>Takes ids apart.</summary>
public static partial class StringHelper
{
    /// <summary>Groups 1 and 2 are what stands before and behind the last underscore; null without one.</summary>
    public static GroupCollection? GetStringBehindUnderscore(string text) =>
        Underscored().Match(text) is { Success: true } match ? match.Groups : null;

    [GeneratedRegex(@"(\w+)_(\w+)")]
    private static partial Regex Underscored();
}
