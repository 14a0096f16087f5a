namespace Quillmoor.Engine;

/// <summary>Fades, disables or lets the pointer through all that lies below its node.</summary>
public sealed class CanvasGroup : UiComponent, IFadeable
{
    /// <summary>A group that has faded out still blocks input.</summary>
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksInput { get; set; } = true;

    /// <summary>What the groups on and above <paramref name="node"/> come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksInput) Combine(Node? node)
    {
        var (alpha, interactable, blocksInput) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is not { Enabled: true } group)
                continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocksInput &= group.BlocksInput;
        }
        return (alpha, interactable, blocksInput);
    }
}
