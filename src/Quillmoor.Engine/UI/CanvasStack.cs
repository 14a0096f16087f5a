/*
 * Canvases enter and leave the live list as they wake and sleep. The input phase fits the screen
 * canvases before routing the pointer, and the stage's overlay fits them again before drawing.
 * Drawing runs forwards through the sorted list and hit testing backwards, so what is drawn last
 * is hit first. Both share that one list, so each must call Sort just before reading it.
 */
namespace Quillmoor.Engine;

/// <summary>One app's live canvases in their drawing order, and the interface's work in each frame.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> live = [];
    private readonly List<Entry> sorted = [];

    public CanvasStack()
    {
        App.Current.On(FramePhase.Input, RoutePointer);
        App.Local<Stage>().Overlay += DrawScreenCanvases;
    }

    public void SetLive(Canvas canvas, bool isLive)
    {
        if (isLive)
            live.Add(canvas);
        else
            live.Remove(canvas);
    }

    /// <summary>The top node that takes the pointer at a point. With <paramref name="all"/>, also those behind it.</summary>
    public UiNode? Hit(Vector2 screenPoint, List<UiNode>? all = null)
    {
        Layout.Flush();
        Sort(inWorld: false);
        var onScreen = HitSorted(screenPoint, all);
        // The screen lies over the world, so a hit there settles it unless all hits are wanted.
        if ((onScreen is not null && all is null) || App.Local<Stage>().TopCamera is not { } camera)
            return onScreen;

        // Refills the list just read, now with the world canvases of the camera's scene and the
        // kept scene.
        Sort(inWorld: true, camera.Node.Scene);
        var inWorld = HitSorted(camera.ScreenToWorld(screenPoint), all);
        return onScreen ?? inWorld;
    }

    private void RoutePointer()
    {
        FitScreen();
        App.Local<PointerRouter>().Route();
    }

    private void FitScreen()
    {
        foreach (var canvas in live)
            canvas.FitScreen();
    }

    private void DrawScreenCanvases(DrawList list)
    {
        FitScreen();
        Layout.Flush();
        Sort(inWorld: false);
        foreach (var entry in sorted)
            CanvasPainter.Draw(entry.Canvas, list, Matrix3x2.Identity);
    }

    private UiNode? HitSorted(Vector2 worldPoint, List<UiNode>? all)
    {
        UiNode? top = null;
        for (var i = sorted.Count - 1; i >= 0 && (top is null || all is not null); i--)
        {
            var hit = CanvasHitTest.Hit(sorted[i].Canvas, worldPoint, all);
            top ??= hit;
        }
        return top;
    }

    private void Sort(bool inWorld, Scene? shownScene = null)
    {
        sorted.Clear();
        foreach (var canvas in live)
        {
            if (!canvas.SortsAlone || canvas.IsInWorld != inWorld || !canvas.Root.Enabled)
                continue;
            // Layer and height are the same for all screen canvases, leaving the order to
            // SortingOrder and then Id.
            if (!inWorld)
                sorted.Add(new Entry(canvas, SortingLayer.UI, 0));
            else if (canvas.Node.Scene == shownScene || canvas.Node.Scene == SceneTree.Kept)
                sorted.Add(new Entry(canvas, canvas.SortingLayer, canvas.Node.Position.Y + canvas.Node.Depth));
        }
        sorted.Sort(static (a, b) => a.CompareTo(b));
    }

    private readonly record struct Entry(Canvas Canvas, SortingLayer Layer, float Y)
    {
        /// <summary>
        /// A higher Y sorts first and so lies behind: 5 comes before 2. The Id settles ties,
        /// because List.Sort does not keep equal entries in place and they could swap between
        /// frames.
        /// </summary>
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Canvas.SortingOrder != other.Canvas.SortingOrder
                ? Canvas.SortingOrder.CompareTo(other.Canvas.SortingOrder)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Canvas.Node.Id.CompareTo(other.Canvas.Node.Id);
    }
}
