namespace Quillmoor.Engine;

/// <summary>One app's enabled cameras and renderers, and the drawing of a frame from them.</summary>
internal sealed class Stage
{
    /// <summary>How far past a covered view its pictures are painted, in world units.</summary>
    private const float RehearsalMarginUnits = 6;

    private readonly DrawList rehearsal = new();
    private readonly List<Renderer> renderers = [];
    private readonly RenderQueue queue = new();

    /// <summary>Draws on top of the world, in screen space.</summary>
    public event Action<DrawList>? Overlay;

    public List<Camera> Cameras { get; } = [];

    /// <summary>The camera that fills the screen.</summary>
    public Camera? TopCamera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Cameras)
            {
                if (top is null || camera.Depth >= top.Depth)
                    top = camera;
            }
            return top;
        }
    }

    public void SetShown(Renderer renderer, bool isShown)
    {
        if (isShown)
        {
            renderer.StageSlot = renderers.Count;
            renderers.Add(renderer);
            return;
        }

        var last = renderers[^1];
        renderers[last.StageSlot = renderer.StageSlot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    public void Draw(DrawList list)
    {
        list.Reset(Screen.Size);
        if (TopCamera is { } camera)
        {
            DrawWorld(list, camera, camera.View);
            if (camera.Node.Scene is { IsCover: true } && Camera.Main is { } covered && covered != camera)
                Rehearse(covered);
        }
        Overlay?.Invoke(list);
    }

    /// <summary>A picture is painted when it is first drawn. This lets that happen behind the loading screen.</summary>
    private void Rehearse(Camera camera)
    {
        var area = camera.View.Expand(RehearsalMarginUnits);
        rehearsal.Reset(Screen.Size);
        rehearsal.Clip = area.Transform(camera.WorldToScreenMatrix);
        DrawWorld(rehearsal, camera, area);
    }

    private void DrawWorld(DrawList list, Camera camera, Rect view)
    {
        list.Background = camera.Background;
        var (scene, kept) = (camera.Node.Scene, SceneTree.Kept);
        foreach (var renderer in renderers)
        {
            if (renderer.Node.Scene == scene || renderer.Node.Scene == kept)
                renderer.Collect(queue, view);
        }
        queue.Flush(list, camera.WorldToScreenMatrix);
    }
}
