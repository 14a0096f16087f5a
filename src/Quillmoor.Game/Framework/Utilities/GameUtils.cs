using System.Globalization;

namespace Quillmoor.Game.Framework;

/// <summary>Small rules that the whole game shares.</summary>
public static class GameUtils
{
    private const string CurrencyPrefix = "c_";

    public static Camera? Cam => Camera.Main;

    public static string AppVersion { get; } = typeof(GameUtils).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public static string GetTranslateText(string key, string? fallback = null) => Localization.Get(key, fallback);

    /// <summary>A level as a badge or a button shows it, short: "Lv.3".</summary>
    public static string LevelTag(int level) =>
        string.Format(CultureInfo.InvariantCulture, GetTranslateText("text_lv", "Lv.{0}"), level);

    /// <summary>The overlay has the screen's own pixels, but its centre lies on a whole one.</summary>
    public static Vector2 ScreenToOverlay(Vector2 screenPosition) =>
        screenPosition - Screen.Size / 2 + Vector2.Truncate(Screen.Size / 2);

    public static Vector2 WorldToOverlay(Vector2 worldPosition) =>
        ScreenToOverlay(Cam?.WorldToScreen(worldPosition) ?? Screen.Size / 2);

    /// <summary>Reports a gain to both analytics channels, if it is one of a currency.</summary>
    public static void LogEarnResource(string itemId, long amount, string source, string sourceDetail)
    {
        if (!IsCurrency(itemId))
            return;
        DrelmController.Existing?.LogEarnResource(itemId, source, sourceDetail, amount);
        FirebaseServiceController.Existing?.LogEarnResource(itemId, amount, sourceDetail);
    }

    /// <summary>Reports a loss to both analytics channels, if it is one of a currency.</summary>
    public static void LogSpendResource(string itemId, long amount, string source, string sourceDetail)
    {
        if (!IsCurrency(itemId))
            return;
        DrelmController.Existing?.LogSpendResource(itemId, source, sourceDetail, amount);
        FirebaseServiceController.Existing?.LogSpendResource(itemId, amount, sourceDetail);
    }

    public static bool IsCashId(string id) => id is Constants.ID.COIN_ID or "c_5" or "c_6";

    /// <summary>Near-equal shares of at least 1, the larger ones first.</summary>
    public static int[] SplitNumber(int value, int maxNumberSplitted)
    {
        var (share, rest) = Math.DivRem(value, maxNumberSplitted);
        return
        [
            .. Enumerable
                .Range(0, Math.Min(value, maxNumberSplitted))
                .Select(index => index < rest ? share + 1 : share),
        ];
    }

    /// <summary>No analytics channel takes this report.</summary>
    public static void TrackingAdViewed(string adName, string groupName) { }

    /// <summary>No analytics channel takes this report.</summary>
    public static void TrackLevel(string questId, string hotelId) { }

    private static bool IsCurrency(string itemId) => itemId.StartsWith(CurrencyPrefix, StringComparison.Ordinal);
}
