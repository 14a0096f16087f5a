/*
 * Poll runs once a frame and passes what Raylib has gathered since the last poll to the
 * InputDevice: first the pointer and buttons, then the keys, then typed text. Keys go through
 * Report, which remembers what the device was last told and passes on changes alone.
 */
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Reports the window's mouse, wheel, keys and typed text to an app.</summary>
internal sealed class MouseAndKeys(InputDevice device)
{
    /// <summary>
    /// A game key is down while either of its two keyboard keys is; a key with no twin is listed
    /// twice. The position in this table is also the index into reportedDown.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Main, KeyboardKey Other)[] Bindings =
    [
        (Key.W, KeyboardKey.W, KeyboardKey.W),
        (Key.A, KeyboardKey.A, KeyboardKey.A),
        (Key.S, KeyboardKey.S, KeyboardKey.S),
        (Key.D, KeyboardKey.D, KeyboardKey.D),
        (Key.Q, KeyboardKey.Q, KeyboardKey.Q),
        (Key.E, KeyboardKey.E, KeyboardKey.E),
        (Key.C, KeyboardKey.C, KeyboardKey.C),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Right),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Space),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Escape),
        (Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Backspace),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
        (Key.Plus, KeyboardKey.Equal, KeyboardKey.KpAdd),
        (Key.Minus, KeyboardKey.Minus, KeyboardKey.KpSubtract),
        (Key.One, KeyboardKey.One, KeyboardKey.Kp1),
        (Key.Two, KeyboardKey.Two, KeyboardKey.Kp2),
        (Key.Three, KeyboardKey.Three, KeyboardKey.Kp3),
    ];

    private readonly bool[] reportedDown = new bool[Bindings.Length];

    public void Poll(Viewport viewport)
    {
        // The plant must be in place before the poll, because a click shows itself by the poll
        // wiping it out.
        QuickClicks.Arm();
        Raylib.PollInputEvents();
        ReadMouse(viewport);
        ReadKeys();
        for (int typed; (typed = Raylib.GetCharPressed()) != 0; )
            device.Type(char.ConvertFromUtf32(typed));
    }

    private void ReadMouse(Viewport viewport)
    {
        // Raylib gives the mouse in points but the viewport is in pixels: 960 pixels over 480
        // points makes 2. Max avoids a division by zero when the window has no height.
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        var fromTopLeft = Raylib.GetMousePosition() * pixelsPerPoint;
        // Raylib counts down from the top and the viewport up from the bottom, so Y is flipped: at
        // 200 pixels from the top of 960, it is 760 before the origin is taken off.
        var point = new Vector2(fromTopLeft.X, Raylib.GetRenderHeight() - fromTopLeft.Y) - viewport.Origin;
        device.MovePointer(point);
        device.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        ReadButton(MouseButton.Right, Key.RightMouse);
        ReadButton(MouseButton.Middle, Key.MiddleMouse);

        // A touch cannot begin on the border, but may be dragged over it.
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left) || QuickClicks.Happened;
        if (pressed && new Rect(default, viewport.Size).Contains(point))
            device.SetPointerDown(true);
        // This follows the press, so a click that is already over reaches the device as down and
        // then up in one poll. It ignores the position, so a drag that ends on the border is let
        // go too.
        if (!Raylib.IsMouseButtonDown(MouseButton.Left))
            device.SetPointerDown(false);
    }

    private void ReadButton(MouseButton button, Key key)
    {
        if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            device.SetKey(key, Raylib.IsMouseButtonDown(button));
    }

    private void ReadKeys()
    {
        // The queue also holds the keys that were let go again within the frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            for (var i = 0; i < Bindings.Length; i++)
            {
                if (Bindings[i].Main == pressed || Bindings[i].Other == pressed)
                    Report(i, isDown: true);
            }
        }

        // The second pass sets the state that holds now. A key tapped within the frame was
        // reported down above and is reported up here, so the tap is not lost.
        for (var i = 0; i < Bindings.Length; i++)
        {
            var (key, main, other) = Bindings[i];
            // While Backspace is held, a repeat is told as up and then down again, which the
            // device sees as a new press.
            if (key == Key.Backspace && Raylib.IsKeyPressedRepeat(main))
                Report(i, isDown: false);
            Report(i, Raylib.IsKeyDown(main) || Raylib.IsKeyDown(other));
        }
    }

    private void Report(int binding, bool isDown)
    {
        if (reportedDown[binding] != isDown)
            device.SetKey(Bindings[binding].Key, isDown);
        reportedDown[binding] = isDown;
    }
}
