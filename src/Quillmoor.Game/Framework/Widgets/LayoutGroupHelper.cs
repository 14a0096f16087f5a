namespace Quillmoor.Game.Framework;

/// <summary>Keeps a layout group and its fitter disabled, except for one frame after each change.</summary>
public sealed class LayoutGroupHelper : Component
{
    private LayoutGroup? layoutGroup;
    private SizeFitter? fitter;
    private bool shouldDeactivate = true;
    private bool isDirty;

    public void SetDirty() => isDirty = true;

    protected override void OnStart()
    {
        layoutGroup = Node.Find<LayoutGroup>();
        fitter = Node.Find<SizeFitter>();
        if (layoutGroup is null)
            Node.SetActive(false);
        else
            StartRoutine(FreezeNextFrame());
    }

    protected override void OnUpdate()
    {
        if (shouldDeactivate)
        {
            shouldDeactivate = false;
            Freeze();
        }
        if (isDirty)
        {
            (isDirty, shouldDeactivate) = (false, true);
            SetLive(true);
        }
    }

    private IEnumerator<Wait> FreezeNextFrame()
    {
        yield return Wait.NextFrame;
        Freeze();
    }

    private void Freeze()
    {
        // A layout that is still due would be lost.
        Layout.Flush();
        SetLive(false);
    }

    private void SetLive(bool isLive)
    {
        fitter?.Enabled = isLive;
        layoutGroup?.Enabled = isLive;
    }
}
