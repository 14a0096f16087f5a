namespace Quillmoor.Engine;

/// <summary>Says between which characters a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "、。，．：；！？）］｝」』】〉》・ー…～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.:;!?)]}%";
    private const string NeverLast = "（［｛「『【〈《([{";

    public static bool Allowed(char before, char after)
    {
        if (after == ' ')
            return false;
        // French sets a space before its tall punctuation, which must stay with its word.
        if (before == ' ')
            return !NeverFirst.Contains(after);
        if (before == '-')
            return char.IsLetter(after);
        return (IsUnspaced(before) || IsUnspaced(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);
    }

    /// <summary>Chinese and Japanese have no spaces and break anywhere. Korean has, and breaks at them.</summary>
    private static bool IsUnspaced(char c) =>
        c is (>= '\u2e80' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
