using System.Text.Json.Nodes;

namespace Quillmoor.Game.Framework;

/// <summary>The deployment's keys and addresses, all from assets/settings.json. They are never logged.</summary>
public sealed class GameSettings
{
    /// <summary>The file's content. A test may change it before the game reads it.</summary>
    public JsonObject Values { get; } = JsonNode.Parse(Resources.ReadText("settings") ?? "{}")?.AsObject() ?? [];

    public static GameSettings Current => App.Local<GameSettings>();

    /// <summary>The setting at a path such as "game.saveKey". A missing one is an error.</summary>
    public static string Text(string path) =>
        path.Split('.').Aggregate((JsonNode?)Current.Values, (node, name) => node?[name])?.ToString()
        ?? throw new InvalidOperationException($"The setting '{path}' is missing.");
}
