namespace Quillmoor.Playtest;

/// <summary>One picture of the gallery: a fresh game is set up and stepped, and its last frame is kept.</summary>
/// <param name="Name">The file's name, starting with the feature's: "shop-daily-offers".</param>
/// <param name="SetUp">Brings the game to what is to be shown.</param>
internal sealed record Shot(string Name, Action<GameDriver> SetUp)
{
    /// <summary>Empty, without even a camera, unless another is named. Null starts the game as a player does.</summary>
    public string? FirstScene { get; init; } = QuillmoorGame.EmptyScene;

    public Vector2 ScreenSize { get; init; } = new(810, 1440);

    /// <summary>False for a sheet that shows the parts to developers, which a player never sees as it is laid out.</summary>
    public bool IsRead { get; init; } = true;

    /// <summary>The language that the shot is taken in, whatever the gallery was asked for.</summary>
    public Language? Language { get; init; }
}
