/*
 * Builds one table of texts for a language by merging the JSON files under its folder, and runs on
 * the first request for that language, since Localization keeps the result. A bad file is logged
 * and does not stop the others.
 */
using System.Text.Json;

namespace Quillmoor.Engine;

/// <summary>Reads "texts/code/feature.json", each one flat object of keys and texts.</summary>
internal static class TextFiles
{
    public static Dictionary<string, string> Read(Language language)
    {
        var texts = new Dictionary<string, string>();
        foreach (
            var file in Resources
                .List($"texts/{language.Code}")
                .Where(name => name.EndsWith(".json", StringComparison.Ordinal))
        )
        {
            // Entries go straight into the shared table, so those read before a value of the wrong
            // kind stay.
            try
            {
                ReadFile(file, texts);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException or IOException)
            {
                Log.Error($"{file} is not an object of texts: {error.Message}");
            }
        }
        return texts;
    }

    private static void ReadFile(string file, Dictionary<string, string> texts)
    {
        using var document = JsonDocument.Parse(Resources.ReadText(file) ?? "");
        // A JSON null is skipped, which leaves the key to the English fallback. For a repeated key
        // the first text read stays.
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Two features may both need a key, but they must agree on what it says.
            if (entry.Value.GetString() is { } text && !texts.TryAdd(entry.Name, text) && texts[entry.Name] != text)
                Log.Error($"{file} gives \"{entry.Name}\" a second, different text.");
        }
    }
}
