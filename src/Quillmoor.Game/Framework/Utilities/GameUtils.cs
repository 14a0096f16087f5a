namespace Quillmoor.Game.Framework;

/// <summary>Small rules that the whole game shares.</summary>
public static class GameUtils
{
    public static string GetTranslateText(string key, string? fallback = null) => fallback ?? key;
}
