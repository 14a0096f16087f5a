using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The puzzle's toolbox: its clock (seconds since the start of 2000 on the device's own wall clock), the texts of its
/// durations, the lists of callbacks that refresh counters, the curve of flying icons, the snapping of a scroll view and
/// the shuffling of lists.
/// </summary>
public static class Constant
{
    public const int maxLifes = 5;

    private static readonly DateTime Epoch = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Seconds from the start of 2000 to the wall-clock reading of <paramref name="date"/>, whatever its zone.</summary>
    public static double ConvertToUnixTime(DateTime date) => (date - Epoch).TotalSeconds;

    public static DateTime ConvertFromUnixTime(double seconds) => Epoch.AddSeconds(seconds);

    public static double GetCurrentTime() => ConvertToUnixTime(Time.LocalNow);

    public static int CurrentSecondsRoundedUp => (int)Math.Ceiling(GetCurrentTime());

    /// <summary>
    /// Hours, minutes and seconds in two digits each, joined by colons; without the hours when there are none. A
    /// duration of a day or more counts all of its hours.
    /// </summary>
    public static string ConvertTimer(double seconds) => FormatTimeTotalHour(TimeSpan.FromSeconds((long)seconds));

    public static string ConvertTimer(float seconds) => ConvertTimer((double)seconds);

    public static string ConvertTimer(int seconds) => ConvertTimer((double)seconds);

    /// <summary>As <see cref="ConvertTimer(double)"/>, for a span.</summary>
    public static string FormatTimeTotalHour(TimeSpan span)
    {
        var hours = (int)span.TotalHours;
        return hours > 0
            ? Invariant($"{hours:00}:{span.Minutes:00}:{span.Seconds:00}")
            : Invariant($"{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>"1h 2m 5s", or "2m 5s" under an hour.</summary>
    public static string ConvertTimerHMS(float seconds)
    {
        var (hours, minutes, secs) = (GetHours(seconds), GetMinutes(seconds), GetSeconds(seconds));
        return hours > 0 ? Invariant($"{hours}h {minutes}m {secs}s") : Invariant($"{minutes}m {secs}s");
    }

    public static int GetHours(float seconds) => (int)(seconds / 3600);

    public static int GetMinutes(float seconds) => (int)(seconds / 60) % 60;

    public static int GetSeconds(float seconds) => (int)seconds % 60;

    /// <summary>Whole minutes as "2:05:00", or "05:00" under an hour.</summary>
    public static string FormatTime(int minutes) =>
        minutes / 60 != 0
            ? Invariant($"{minutes / 60:0}:{minutes % 60:00}:{0:00}")
            : Invariant($"{minutes % 60:00}:{0:00}");

    /// <summary>Whole minutes as hours and minutes, "2:05".</summary>
    public static string FormatTimeMinute(int minutes) => Invariant($"{minutes / 60:0}:{minutes % 60:00}");

    /// <summary>Whole seconds as "1:02:05", or "01:05" under an hour.</summary>
    public static string FormatTimeSecond(int seconds)
    {
        var hours = seconds / 3600;
        var minutes = seconds / 60 - hours * 60;
        return hours != 0
            ? Invariant($"{hours:0}:{minutes:00}:{seconds % 60:00}")
            : Invariant($"{minutes:00}:{seconds % 60:00}");
    }

    /// <summary>The hours, minutes and seconds of a duration, its whole days left out.</summary>
    public static TimeSpan ConvertValueToTimeSpan(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return new TimeSpan(span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>The point at t of the cubic curve from p0 to p3 drawn towards p1 and p2.</summary>
    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Joins a callback to a refresh list, unless it is there already: two callbacks are the same when they name the same
    /// object and method.
    /// </summary>
    public static void AddAction<T>(List<T> list, T action)
        where T : Delegate
    {
        if (!list.Contains(action))
            list.Add(action);
    }

    public static void RemoveAction<T>(List<T> list, T action)
        where T : Delegate => list.Remove(action);

    /// <summary>
    /// Calls each callback of the list in order, on a copy, so that one may leave while it runs; empty entries are
    /// passed over.
    /// </summary>
    public static void UpdateText(List<Action<int, bool>> list, int amount, bool canDisplayAnimEffect)
    {
        foreach (var action in list.ToArray())
            action?.Invoke(amount, canDisplayAnimEffect);
    }

    /// <inheritdoc cref="UpdateText(List{Action{int, bool}}, int, bool)"/>
    public static void UpdateText(List<Action<int>> list, int amount)
    {
        foreach (var action in list.ToArray())
            action?.Invoke(amount);
    }

    /// <inheritdoc cref="UpdateText(List{Action{int, bool}}, int, bool)"/>
    public static void UpdateText(List<Action<string>> list, string text)
    {
        foreach (var action in list.ToArray())
            action?.Invoke(text);
    }

    /// <inheritdoc cref="UpdateText(List{Action{int, bool}}, int, bool)"/>
    public static void UpdateText(List<Action> list)
    {
        foreach (var action in list.ToArray())
            action?.Invoke();
    }

    /// <summary>
    /// Scrolls so that <paramref name="target"/> stands where the content's top is: the content keeps its x, and its y
    /// becomes its own height in the view less the target's, once the layout is up to date.
    /// </summary>
    public static void SnapTo(ScrollView scrollRect, Node target)
    {
        Layout.Flush();
        var view = scrollRect.Node;
        var content = scrollRect.Content;
        var y = view.ToLocal(content.Position).Y - view.ToLocal(target.Position).Y;
        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
    }

    /// <summary>A copy of a grid of numbers.</summary>
    public static void CloneTo2DestinationArray(int[,] oldArray, out int[,] newArray) =>
        newArray = (int[,])oldArray.Clone();

    /// <summary>Puts the list in a random order, each order as likely as another.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = Rng.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>A new list with the elements of <paramref name="originList"/>, shuffled when asked.</summary>
    public static void CopyToAndShuffleList<T>(List<T> originList, out List<T> newList, bool onShuffle)
    {
        newList = [.. originList];
        if (newList.Count > 0 && onShuffle)
            Shuffle(newList);
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
