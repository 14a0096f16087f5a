namespace Quillmoor.Playtest;

/// <summary>How a driven game is started.</summary>
internal sealed record DriverSetup
{
    /// <summary>By default a new folder, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public string? FirstScene { get; init; }

    public Language? Language { get; init; }

    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Shows every frame. Without it nothing is drawn, and the game runs as fast as it can.</summary>
    public GameWindow? Window { get; init; }
}
