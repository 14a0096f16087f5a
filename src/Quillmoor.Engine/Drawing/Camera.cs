namespace Quillmoor.Engine;

/// <summary>
/// A view of the world, centred on its node. Of the enabled cameras the one with the highest depth fills the screen,
/// and it shows only its own scene and the kept nodes.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The main camera that was enabled last and still is.</summary>
    public static Camera? Main => App.Local<Stage>().Cameras.FindLast(static camera => camera.IsMain);

    /// <summary>The camera that fills the screen, and so the one through which the world's canvases are seen.</summary>
    public static Camera? Top => App.Local<Stage>().TopCamera;

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 12;

    public Color Background { get; set; } = Color.Black;

    public int Depth { get; set; }

    /// <summary>False for a camera that the game should not steer by, such as a loading screen's.</summary>
    public bool IsMain { get; set; } = true;

    public Vector2 ViewSize => new(2 * Size * Screen.Aspect, 2 * Size);

    public Rect View => Rect.Around(Node.Position, ViewSize);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(Screen.Height / (2 * Size))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - Node.Position) / ViewSize + new Vector2(0.5f);

    public Vector2 ViewportToWorld(Vector2 point) => (point - new Vector2(0.5f)) * ViewSize + Node.Position;

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    private protected override void OnLiveChanged(bool isLive)
    {
        var cameras = App.Local<Stage>().Cameras;
        if (isLive)
            cameras.Add(this);
        else
            cameras.Remove(this);
    }
}
