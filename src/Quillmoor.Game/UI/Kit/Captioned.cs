namespace Quillmoor.Game.UI;

/// <summary>A ground with a text on it: a ribbon or a badge.</summary>
public sealed class Captioned : UiComponent
{
    public required Label Label { get; init; }

    public Image Ground => Node.Get<Image>();
}
