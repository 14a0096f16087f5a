namespace Quillmoor.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a click may switch the chosen toggle off again.</summary>
    public bool AllowsNone { get; init; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? Chosen => OtherThan(null);

    internal void Join(Toggle toggle) => toggles.Add(toggle);

    internal Toggle? OtherThan(Toggle? except) =>
        toggles.Find(toggle => toggle != except && toggle.IsOn && !toggle.IsGone);
}
