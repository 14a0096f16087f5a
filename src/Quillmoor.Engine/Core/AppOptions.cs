namespace Quillmoor.Engine;

/// <summary>All that one run of the game takes from outside.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public int Seed { get; init; }

    public IWallClock Clock { get; init; } = new SystemClock();

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;

    /// <summary>Hears every logged line from the very first.</summary>
    public Action<LogEntry>? OnLog { get; init; }

    /// <summary>The scene to open in place of the usual first one.</summary>
    public string? FirstScene { get; init; }
}
