using System.Text.RegularExpressions;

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

    /// <summary>What a player keen to go on takes, the likeliest first: a claim before a close, never a video or a purchase.</summary>
    public static readonly string[] Onward =
    [
        "claim",
        "collect",
        "receive",
        "continue",
        "got it",
        "next",
        "ok",
        "confirm",
        "free",
        "close",
        "cancel",
        "exit",
        "back",
    ];

    /// <summary>The ways out of a panel.</summary>
    public static readonly string[] WaysOut = ["close", "cancel", "exit", "back"];

    /// <summary>
    /// Parts of words that rule a button out, such as that of a video or a purchase, or the free note over the gems, a
    /// way into the shop that answers no popup.
    /// </summary>
    public static readonly string[] Avoided =
    [
        "video",
        "ads",
        "gem",
        "buy",
        "price",
        "x2",
        "double",
        "counter",
        "badge",
    ];

    /// <summary>
    /// The first button whose words hold one of <paramref name="wanted"/> as whole words, the earliest wanted first; none
    /// whose words hold a part of one that is <see cref="Avoided"/>.
    /// </summary>
    public static T? Choose<T>(IEnumerable<T> buttons, string[] wanted)
        where T : Control =>
        buttons
            .Select(button => (button, rank: Rank(Of(button), wanted)))
            .Where(pair => pair.rank >= 0)
            .OrderBy(pair => pair.rank)
            .Select(pair => pair.button)
            .FirstOrDefault();

    private static int Rank(string words, string[] wanted)
    {
        if (Avoided.Any(words.ToLowerInvariant().Contains))
            return -1;
        // Whole words, so that the "ok" of "Facebook" is not taken for an answer; a name such as "CloseButton" is two.
        var said = $" {string.Join(" ", WordsIn(words))} ";
        return Array.FindIndex(wanted, phrase => said.Contains($" {phrase} ", StringComparison.Ordinal));
    }

    private static IEnumerable<string> WordsIn(string text) =>
        Regex
            .Matches(text, @"\p{Lu}?\p{Ll}+|\p{Lu}+(?!\p{Ll})|\p{L}+|\d+")
            .Select(match => match.Value.ToLowerInvariant());

    /// <summary>Words that code has written over a translated text, such as a price, are read as they stand.</summary>
    private static string InEnglish(Label label) =>
        label.Node.Find<LocalizedText>() is { } text && label.Text == Localization.Get(text.Key, text.Fallback)
            ? Localization.TextsOf(Language.English).GetValueOrDefault(text.Key) ?? text.Fallback ?? label.Text
            : label.Text;
}
