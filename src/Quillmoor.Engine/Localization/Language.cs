namespace Quillmoor.Engine;

/// <summary>A language that the game is translated into.</summary>
/// <param name="Name">The English name, by which it is selected.</param>
/// <param name="Code">The game's own short code, and the name of its folder of texts.</param>
/// <param name="NativeName">What its speakers call it.</param>
/// <param name="Tag">Its standard tag, by which system fonts are chosen.</param>
public sealed record Language(string Name, string Code, string NativeName, string Tag)
{
    public static readonly Language English = new("English", "en", "English", "en");

    public static readonly IReadOnlyList<Language> All =
    [
        English,
        new("Vietnamese", "vi", "Tiếng Việt", "vi"),
        new("German", "de", "Deutsch", "de"),
        new("Chinese", "cn", "中文", "zh-CN"),
        new("Portuguese", "pt", "Português", "pt"),
        new("French", "fr", "Français", "fr"),
        new("Indonesian", "id", "Bahasa Indonesia", "id"),
        new("Russian", "ru", "Русский", "ru"),
        new("Japanese", "jp", "日本語", "ja"),
        new("Korean", "kr", "한국어", "ko"),
        new("Spanish", "es", "Español", "es"),
        new("Hindi", "hi", "हिन्दी", "hi"),
    ];

    public static Language? Find(string name) =>
        All.FirstOrDefault(language => language.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
