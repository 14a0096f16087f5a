using System.Text.RegularExpressions;

namespace Quillmoor.Engine;

/// <summary>
/// The texts of the game by key, in the chosen language. A text that the language lacks is given in English, and
/// <c>[[key]]</c> inside a text stands for the text of that key.
/// </summary>
public static partial class Localization
{
    private const string PrefsKey = "language";

    /// <summary>The chosen language, which is remembered between runs.</summary>
    public static Language Language
    {
        get => App.Local<State>().Language;
        set
        {
            if (value == Language)
                return;
            App.Local<State>().Language = value;
            Prefs.SetString(PrefsKey, value.Name);
            Changed.Invoke();
        }
    }

    public static Signal Changed => App.Local<State>().Changed;

    /// <summary>Chooses a language by its English name; an unknown name changes nothing.</summary>
    public static bool Select(string name)
    {
        if (Language.Find(name) is not { } language)
            return false;
        Language = language;
        return true;
    }

    public static bool Has(string key) => Find(key) is not null;

    /// <summary>The key's text, else the fallback, else the key itself.</summary>
    public static string Get(string key, string? fallback = null)
    {
        if (Find(key) is not { } text)
            return fallback ?? key;
        return Token().Replace(text, static token => Find(token.Groups[1].Value) ?? token.Value);
    }

    /// <summary>Just the texts that a language has of its own.</summary>
    public static IReadOnlyDictionary<string, string> TextsOf(Language language)
    {
        var tables = App.Local<State>().Tables;
        if (!tables.TryGetValue(language.Code, out var table))
            tables[language.Code] = table = TextFiles.Read(language);
        return table;
    }

    private static string? Find(string key) =>
        TextsOf(Language).GetValueOrDefault(key) ?? TextsOf(Language.English).GetValueOrDefault(key);

    [GeneratedRegex(@"\[\[(.+?)\]\]")]
    private static partial Regex Token();

    private sealed class State
    {
        public Language Language { get; set; } = Language.Find(Prefs.GetString(PrefsKey)) ?? Language.English;

        public Signal Changed { get; } = new();

        public Dictionary<string, Dictionary<string, string>> Tables { get; } = [];
    }
}
