namespace Quillmoor.Game.Framework;

/// <summary>Remembers the last press, to tell taps from holds, and finds what lies under the pointer.</summary>
public sealed class TouchInputHelper : SingleInstance<TouchInputHelper>
{
    private const float TapSeconds = 0.2f;
    private const float TapPixels = 5;

    public static bool IsClick => SecondsSincePress < TapSeconds && HasStayed;

    public static bool IsHoldingFinger => SecondsSincePress >= TapSeconds && HasStayed;

    /// <summary>The camera through which the pointer looks into the world.</summary>
    public static Camera? Camera => Engine.Camera.Main;

    private static double SecondsSincePress => Time.Now - App.Local<LastPress>().Time;

    private static bool HasStayed =>
        Vector2.Distance(Input.PointerPosition, App.Local<LastPress>().Position) <= TapPixels;

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed)
            return;

        var press = App.Local<LastPress>();
        (press.Time, press.Position) = (Time.Now, Input.PointerPosition);
    }

    /// <summary>Every collider under the pointer, triggers included.</summary>
    public static List<Collider> GetAllRaycastHit() =>
        Camera is { } camera ? PhysicsWorld.Main.OverlapPoint(camera.ScreenToWorld(Input.PointerPosition)) : [];

    /// <summary>The interface under the pointer, but for the joystick, whose area lies beneath all else everywhere.</summary>
    public static List<UiNode> GetRaycastUIHit() =>
        UiPointer.AllAt(Input.PointerPosition).FindAll(node => node.FindInParents<Joystick>() is null);

    private sealed class LastPress
    {
        public double Time { get; set; }

        public Vector2 Position { get; set; }
    }
}
