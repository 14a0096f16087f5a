namespace Quillmoor.Engine;

/// <summary>The outermost nodes whose layout is out of date.</summary>
internal sealed class LayoutQueue
{
    /// <summary>Layouts that keep resizing each other are left for the next frame after this many rounds.</summary>
    private const int MaxRounds = 16;

    private readonly Queue<UiNode> pending = new();

    public LayoutQueue() => App.Current.On(FramePhase.Layout, Flush);

    public void Add(UiNode root)
    {
        root.IsLayoutQueued = true;
        pending.Enqueue(root);
    }

    public void Flush()
    {
        for (var round = 0; round < MaxRounds && pending.Count > 0; round++)
        {
            for (var left = pending.Count; left > 0 && pending.TryDequeue(out var root); left--)
                Arrange(root);
        }
    }

    private static void Arrange(UiNode root)
    {
        // The node counts as queued meanwhile, so that the sizes which it sets do not queue it again.
        try
        {
            if (root.IsActive)
                Layout.Arrange(root);
        }
        finally
        {
            root.IsLayoutQueued = false;
        }
    }
}
