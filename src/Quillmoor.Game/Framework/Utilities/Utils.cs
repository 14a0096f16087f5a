using System.Runtime.InteropServices;
using System.Text;

namespace Quillmoor.Game.Framework;

/// <summary>The save scrambler, random texts and other small operations that hold no state.</summary>
public static partial class Utils
{
    private const int LargestRoman = 3999;

    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    /// <summary>The scramble key. A save reads back only with the key that wrote it.</summary>
    public static string KEY => GameSettings.Text("game.saveKey");

    /// <summary>Scrambles a text, or unscrambles it.</summary>
    public static string XOROperator(string text) => XOROperator(text, KEY);

    public static string XOROperator(string text, string key) =>
        string.Create(
            text.Length,
            (text, key),
            static (result, input) =>
            {
                input.text.CopyTo(result);
                XOROperator(result, input.key);
            }
        );

    /// <summary>Scrambles or unscrambles a text in place.</summary>
    public static void XOROperator(Span<char> text, string key)
    {
        for (var i = 0; i < text.Length; i++)
            text[i] = (char)(text[i] ^ key[i % key.Length]);
    }

    /// <summary>A text that cannot be guessed, and so does not follow the app's seed; the services' own.</summary>
    public static string GenerateRandomString(int length) => Drelm.Utils.GenerateRandomString(length);

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Drelm.Utils.GenerateSHA256NonceFromRawNonce(rawNonce);

    public static string ToRoman(int number)
    {
        if (number is < 0 or > LargestRoman)
            throw new ArgumentOutOfRangeException(nameof(number), "Insert value betwheen 1 and 3999");

        var roman = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            for (; number >= value; number -= value)
                roman.Append(letters);
        }
        return roman.ToString();
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    public static T ConvertStringToEnum<T>(string name)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name)
            ? Enum.Parse<T>(name)
            : throw new NotSupportedException($"{name} is not defined in {typeof(T).Name}");

    /// <summary>The name of the method that made a routine, which the compiler puts in angle brackets.</summary>
    public static string GetRoutineName(IEnumerator<Wait> routine) =>
        routine.GetType().Name.Split('<', '>') is [_, var name, _, ..] ? name.Trim() : routine.GetType().Name;

    public static string GetMethodName(Action action) => action.Method.Name;

    /// <summary>Logs how much memory an instance of the object's type takes, not counting what it refers to.</summary>
    public static void LogSize(string name, object value)
    {
        // The runtime's type record begins with a word of flags, then the base size.
        var size = Marshal.ReadInt32(value.GetType().TypeHandle.Value, sizeof(int));
        Log.Info($"Size of {name} is {size} bytes");
    }
}
