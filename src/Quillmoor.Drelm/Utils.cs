/*
 * Converts between dates and seconds, splits and prints durations, and makes nonces. The two
 * public formatters reduce their input to hours, minutes and seconds and leave the layout to
 * Format. GenerateRandomString gives a raw nonce, from which GenerateSHA256NonceFromRawNonce
 * derives the hash.
 */
using System.Security.Cryptography;
using System.Text;
using static System.FormattableString;

namespace Quillmoor.Drelm;

/// <summary>Time display and sign-in nonces, for applications built on the SDK.</summary>
public static class Utils
{
    /// <summary>It has no "W", which leaves exactly 64 characters.</summary>
    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    /// <summary>
    /// Subtracting dates ignores their kind, so times to convert must already be UTC: 2 January
    /// 2000, 00:00, gives 86400.
    /// </summary>
    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds since the year 2000, not 1970.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double seconds) => Epoch.AddSeconds(seconds);

    public static int GetHours(float totalSeconds) => (int)(totalSeconds / 3600);

    /// <summary>
    /// Drops whole hours, then the fraction: 3725 seconds are 62.08 minutes, which leaves 2.
    /// </summary>
    public static int GetMinutes(float totalSeconds) => (int)(totalSeconds / 60 % 60);

    public static int GetSeconds(float totalSeconds) => (int)(totalSeconds % 60);

    public static string FormatTime(int minutes) => Format(minutes / 60, minutes % 60, 0);

    public static string FormatTimeSecond(int seconds) => Format(seconds / 3600, seconds / 60 % 60, seconds % 60);

    /// <summary>A repeating-key XOR; the same key undoes it.</summary>
    public static string XOROperator(string input, string key)
    {
        // An empty key would make the modulo below divide by zero.
        ArgumentException.ThrowIfNullOrEmpty(key);
        return string.Concat(input.Select((unit, index) => (char)(unit ^ key[index % key.Length])));
    }

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(NonceAlphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(rawNonce)));

    /// <summary>
    /// Hours appear only when they are not zero: 3725 seconds print as "1:02:05", 65 as "01:05".
    /// </summary>
    private static string Format(int hours, int minutes, int seconds) =>
        hours != 0 ? Invariant($"{hours:0}:{minutes:00}:{seconds:00}") : Invariant($"{minutes:00}:{seconds:00}");
}
