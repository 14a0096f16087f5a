namespace Quillmoor.Game.World;

/// <summary>The products that wait on a machine, one slot shown for each.</summary>
public static class ProductionStack
{
    /// <summary>Shows the first <paramref name="waiting"/> slots, and none before the machine is built.</summary>
    public static void Show(Node? stack, int level, float waiting)
    {
        if (stack is null)
            return;
        foreach (var (index, slot) in stack.Children.Index())
            slot.SetActive(level > 0 && waiting > index);
    }
}
