namespace Quillmoor.Testing;

/// <summary>
/// What a button says, read as a player reads it in any language: its name and its texts, those that are kept
/// translated in their English words.
/// </summary>
internal static class ButtonWords
{
    public static string Of(Control button) =>
        string.Join(
            " ",
            [
                button.Node.Name,
                .. button
                    .Node.SelfAndDescendants()
                    .Select(node => node.Find<Label>() is { } label ? InEnglish(label) : null)
                    .OfType<string>(),
            ]
        );

    /// <summary>
    /// The first button whose words hold one of <paramref name="wanted"/>, the earliest wanted first; none whose words hold
    /// one of <paramref name="avoided"/>.
    /// </summary>
    public static T? Choose<T>(IEnumerable<T> buttons, string[] wanted, string[] avoided)
        where T : Control =>
        buttons
            .Select(button => (button, rank: Rank(Of(button), wanted, avoided)))
            .Where(pair => pair.rank >= 0)
            .OrderBy(pair => pair.rank)
            .Select(pair => pair.button)
            .FirstOrDefault();

    private static int Rank(string words, string[] wanted, string[] avoided)
    {
        var lower = words.ToLowerInvariant();
        return avoided.Any(lower.Contains) ? -1 : Array.FindIndex(wanted, lower.Contains);
    }

    /// <summary>Words that code has written over a translated text, such as a price, are read as they stand.</summary>
    private static string InEnglish(Label label) =>
        label.Node.Find<LocalizedText>() is { } text && label.Text == Localization.Get(text.Key, text.Fallback)
            ? Localization.TextsOf(Language.English).GetValueOrDefault(text.Key) ?? text.Fallback ?? label.Text
            : label.Text;
}
