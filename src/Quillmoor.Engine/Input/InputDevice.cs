namespace Quillmoor.Engine;

/// <summary>
/// Where the host, a test or a bot reports pointer and keys. Reports take effect with the next frame, and a press and
/// its release never share one, so that no click is too quick to be seen.
/// </summary>
public sealed class InputDevice
{
    private readonly Queue<(bool IsDown, Vector2 Position)> pointerChanges = new();
    private readonly Queue<(Key Key, bool IsDown)> keyChanges = new();
    private Vector2 reportedPosition;
    private bool reportedDown;
    private float reportedWheel;
    private string reportedText = "";

    internal Vector2 Position { get; private set; }

    internal Vector2 PreviousPosition { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WasDown { get; private set; }

    internal float Wheel { get; private set; }

    internal string Text { get; private set; } = "";

    /// <summary>One bit per <see cref="Key"/>.</summary>
    internal ulong Keys { get; private set; }

    internal ulong PreviousKeys { get; private set; }

    public void MovePointer(Vector2 screenPoint) => reportedPosition = screenPoint;

    public void SetPointerDown(bool isDown)
    {
        if (isDown != reportedDown)
            pointerChanges.Enqueue((isDown, reportedPosition));
        reportedDown = isDown;
    }

    public void SetKey(Key key, bool isDown) => keyChanges.Enqueue((key, isDown));

    /// <summary>Notches; positive is away from the user.</summary>
    public void TurnWheel(float notches) => reportedWheel += notches;

    public void Type(string text) => reportedText += text;

    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal void BeginFrame()
    {
        (WasDown, PreviousPosition, PreviousKeys) = (IsDown, Position, Keys);
        (IsDown, Position) = pointerChanges.TryDequeue(out var change) ? change : (IsDown, reportedPosition);
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (Text, reportedText) = (reportedText, "");

        while (keyChanges.TryPeek(out var next) && ((Keys ^ PreviousKeys) & Bit(next.Key)) == 0)
        {
            keyChanges.Dequeue();
            Keys = next.IsDown ? Keys | Bit(next.Key) : Keys & ~Bit(next.Key);
        }
    }
}
