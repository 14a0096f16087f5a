using System.Globalization;

namespace Quillmoor.Game.Framework;

/// <summary>The short numbers of the counters, and their way back.</summary>
public static class PrimitiveExtension
{
    private const int Thousand = 1000;
    private const string Suffixes = " kmbaz";

    /// <summary>"999", "1.5k", "2.1b": never rounded up, and negative numbers stay plain.</summary>
    public static string Shorten(this int number)
    {
        var (group, unit) = (0, 1);
        for (; number / unit >= Thousand; group++)
            unit *= Thousand;
        return group == 0
            ? number.ToString(CultureInfo.InvariantCulture)
            : $"{number / unit}.{number % unit / (unit / 10)}{Suffixes[group]}";
    }

    /// <summary>Reads back what <see cref="Shorten"/> wrote.</summary>
    public static int LengthenToInt(this string text) =>
        text switch
        {
            [.. var digits, 'k'] => Scale(digits, 1_000),
            [.. var digits, 'm'] => Scale(digits, 1_000_000),
            [.. var digits, 'b'] => Scale(digits, 1_000_000_000),
            [.., 'a'] => 0,
            _ => int.Parse(text, CultureInfo.InvariantCulture),
        };

    /// <summary>The leading digit of a number from 100 up, else 0.</summary>
    public static int GetFirstDigit(this int number) =>
        number < 100 ? 0 : number.ToString(CultureInfo.InvariantCulture)[0] - '0';

    /// <summary>Reads a plain decimal such as "-2.5", whatever the device's language.</summary>
    public static float ToFloat(this string text) => (float)ParseDecimal(text);

    public static string ShortenQuestId(this string id) => id[3..];

    public static bool InRange(this int number, int min, int max) => number >= min && number <= max;

    // In decimal, because a binary fraction would make 2,099 of "2.1k".
    private static int Scale(string digits, int unit) => int.CreateSaturating(ParseDecimal(digits) * unit);

    private static decimal ParseDecimal(string text) =>
        decimal.Parse(
            text.Trim(),
            NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture
        );
}
