namespace Quillmoor.Testing;

/// <summary>A bare app with one screen canvas, on a screen of the reference size, so that a pixel is a pixel.</summary>
public sealed class UiTestApp : TestApp
{
    public UiTestApp()
    {
        App.ScreenSize = Screen.ReferenceSize;
        Canvas = AddCanvas();
    }

    public Canvas Canvas { get; }

    public Canvas AddCanvas(int sortingOrder = 0)
    {
        var canvas = Canvas.OnScreen("Canvas", sortingOrder);
        Root.AddChild(canvas.Node);
        return canvas;
    }

    /// <summary>Moves the pointer from where it is, a little in each frame.</summary>
    public void MovePointer(Vector2 by, int frames = 5)
    {
        var start = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            App.Input.MovePointer(start + by * i / frames);
            Step();
        }
    }

    public Quad[] Draw()
    {
        var list = new DrawList();
        App.Draw(list);
        return list.Quads.ToArray();
    }
}
