/*
 * Splits marked-up text into plain characters and a parallel list holding the size and colour of
 * each. Parse walks the text once and hands each bracketed piece to ApplyTag, which changes the
 * current mark or refuses the piece. Two stacks hold the outer colours and sizes, so the two kinds
 * of tag may close in any order.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Quillmoor.Engine;

/// <summary>
/// A text with its markup taken out: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=40&gt;</c> and
/// <c>&lt;size=80%&gt;</c>, which nest. Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class MarkedText
{
    private readonly List<char> characters = [];
    private readonly List<Mark> marks = [];
    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> sizes = [];
    private Mark current;

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across a call to Parse.
    /// </summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public Mark MarkAt(int character) => marks[character];

    public void Parse(ReadOnlySpan<char> text, float size)
    {
        characters.Clear();
        marks.Clear();
        colors.Clear();
        sizes.Clear();
        current = new Mark(size, null);
        for (var i = 0; i < text.Length; i++)
        {
            // A refused piece gives up only its '<', and scanning goes on right behind it. In "a <
            // b <color=red>c" the first '<' reaches to the only '>' and is refused, yet the colour
            // tag is still found.
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && ApplyTag(text.Slice(i + 1, tagLength - 1)))
            {
                i += tagLength;
            }
            else if (text[i] != '\r')
            {
                characters.Add(text[i] == '\t' ? ' ' : text[i]);
                marks.Add(current);
            }
        }
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        // A closing tag without an opening one is still swallowed: the colour becomes null, the
        // size stays.
        if (tag is "/color")
        {
            current = current with { Color = colors.TryPop(out var outer) ? outer : null };
        }
        else if (tag is "/size")
        {
            current = current with { Size = sizes.TryPop(out var outer) ? outer : current.Size };
        }
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color)
        {
            colors.Push(current.Color);
            current = current with { Color = color };
        }
        else if (tag.StartsWith("size=") && ParseSize(tag["size=".Length..]) is { } size)
        {
            sizes.Push(current.Size);
            current = current with { Size = size };
        }
        else
        {
            return false;
        }
        return true;
    }

    private float? ParseSize(ReadOnlySpan<char> value)
    {
        // Signs, spaces and exponents fail to parse, so a tag such as size=-5 shows as text.
        if (
            !float.TryParse(
                value.TrimEnd('%'),
                NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out var size
            ) || !float.IsFinite(size)
        )
            return null;
        // Percentages compound when nested: at size 40, 80% gives 32, and another 80% inside it
        // 25.6.
        return value.EndsWith('%') ? current.Size * size / 100 : size;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "red" => Color.Hex(0xff0000),
            "green" => Color.Hex(0x00c000),
            "blue" => Color.Hex(0x0000ff),
            "yellow" => Color.Hex(0xffff00),
            "white" => Color.White,
            "black" => Color.Black,
            _ => Color.TryParse(value, out var color) ? color : null,
        };

    /// <summary>How one character is to be shown.</summary>
    public readonly record struct Mark(float Size, Color? Color);
}
