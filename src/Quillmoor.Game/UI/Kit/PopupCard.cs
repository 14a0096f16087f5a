namespace Quillmoor.Game.UI;

/// <summary>A popup's card: a column under a ribbon.</summary>
public sealed class PopupCard : UiComponent
{
    public required Label Title { get; init; }

    public LineLayout Column => Node.Get<LineLayout>();

    /// <summary>The red cross, on the ribbon's right end.</summary>
    public Button AddCloseButton() => ((IUiElement)this).AddCloseButton().At(-30, -14);
}
