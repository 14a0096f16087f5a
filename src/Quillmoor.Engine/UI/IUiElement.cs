namespace Quillmoor.Engine;

/// <summary>A <see cref="UiNode"/> or a component on one, so that layouts can place and fill either.</summary>
public interface IUiElement
{
    UiNode Node { get; }
}
