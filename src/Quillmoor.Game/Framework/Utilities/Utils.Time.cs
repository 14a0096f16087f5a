/*
 * Converts between DateTime and seconds since 1970, and turns durations into text. The Get methods
 * cut a duration into whole units, and the Format methods join those parts, choosing the longer or
 * shorter form by whether the leading unit, hours or days, is zero.
 */
namespace Quillmoor.Game.Framework;

// Unix time, and durations as the player reads them.
public static partial class Utils
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 86400;

    private const int MinutesPerHour = 60;
    private const int HoursPerDay = 24;

    /// <summary>A plain difference from 1970, so a local time gives local seconds.</summary>
    public static double ConvertToUnixTime(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// The result is marked as UTC, whatever clock the seconds were taken from.
    /// </summary>
    public static DateTime ConvertFromUnixTime(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>
    /// Drops the time of day, then adds one day, so the result is strictly later than the input:
    /// 90000 gives 172800, and so does 86400, itself a midnight.
    /// </summary>
    public static int GetNextDayUnixTime(double seconds) =>
        (int)ConvertToUnixTime(ConvertFromUnixTime(seconds).Date.AddDays(1));

    public static int GetDays(double seconds) => (int)(seconds / SecondsPerDay);

    /// <summary>
    /// The hours left after whole days: 93784 seconds are 26 hours, and 26 % 24 leaves 2.
    /// </summary>
    public static int GetHoursInDay(double seconds) => GetHours(seconds) % HoursPerDay;

    /// <summary>
    /// Total hours, not wrapped at a day, so FormatTimeSecond shows 93784 seconds as 26 hours, 3
    /// minutes and 4 seconds.
    /// </summary>
    public static int GetHours(double seconds) => (int)(seconds / SecondsPerHour);

    /// <summary>
    /// Whole minutes first, then the remainder within the hour: 93784 seconds are 1563 minutes,
    /// which leaves 3.
    /// </summary>
    public static int GetMinutes(double seconds) => (int)(seconds / SecondsPerMinute) % MinutesPerHour;

    /// <summary>
    /// The cast drops fractions toward zero, so 59.9 stays 59 and never shows as 60.
    /// </summary>
    public static int GetSeconds(double seconds) => (int)(seconds % SecondsPerMinute);

    /// <summary>
    /// Widened to long before multiplying, because 40,000,000 minutes already exceed an int when
    /// counted in seconds.
    /// </summary>
    public static string FormatTime(int minutes) => FormatTimeSecond((long)minutes * SecondsPerMinute);

    /// <summary>"1h 02m 03s", or "02m 03s".</summary>
    public static string FormatTimeSecond(long seconds) =>
        GetHours(seconds) != 0
            ? $"{GetHours(seconds):0}{Hours} {GetMinutes(seconds):00}{Minutes} {GetSeconds(seconds):00}{Seconds}"
            : $"{GetMinutes(seconds):00}{Minutes} {GetSeconds(seconds):00}{Seconds}";

    /// <summary>"1:02:03", or "02:03".</summary>
    public static string FormatTimeSecondShort(long seconds) =>
        GetHours(seconds) != 0
            ? $"{GetHours(seconds):0}:{GetMinutes(seconds):00}:{GetSeconds(seconds):00}"
            : $"{GetMinutes(seconds):00}:{GetSeconds(seconds):00}";

    /// <summary>"1d 02h", or "02h 03m".</summary>
    public static string FormatTimeDay(long seconds) =>
        GetDays(seconds) != 0
            ? $"{GetDays(seconds):0}{Days} {GetHoursInDay(seconds):00}{Hours}"
            : $"{GetHoursInDay(seconds):00}{Hours} {GetMinutes(seconds):00}{Minutes}";

    /// <summary>"1d 02h 03m", or "02h 03m 04s".</summary>
    public static string FormatTimeSingle(long seconds) =>
        GetDays(seconds) != 0
            ? $"{FormatTimeDay(seconds)} {GetMinutes(seconds):00}{Minutes}"
            : $"{FormatTimeDay(seconds)} {GetSeconds(seconds):00}{Seconds}";

    // The units' short signs in the chosen language.
    private static string Days => Localization.Get("text_unit_d", "d");

    /// <summary>
    /// Looked up at each use, not cached, so the sign follows what Localization returns at that
    /// moment.
    /// </summary>
    private static string Hours => Localization.Get("text_unit_h", "h");

    private static string Minutes => Localization.Get("text_unit_m", "m");

    private static string Seconds => Localization.Get("text_unit_s", "s");
}
