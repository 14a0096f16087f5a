namespace Quillmoor.Engine;

/// <summary>A component that lives on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component, IUiElement
{
    public new UiNode Node => (UiNode)base.Node;

    /// <summary>Stores a setting that bears on the layout, and has the layout redone if it changed.</summary>
    protected void SetLayoutValue<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    /// <summary>Has the node, and the groups that it lies in, laid out again before the next draw.</summary>
    protected void InvalidateLayout()
    {
        if (HasWoken)
            Layout.Invalidate(Node);
    }
}
