namespace Quillmoor.Engine;

/// <summary>The keys that the game reads.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Q,
    E,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Shift,
    Control,
    Alt,
    Plus,
    Minus,
    One,
    Two,
    Three,

    // The left button is the pointer; the others are read as keys.
    RightMouse,
    MiddleMouse,

    C,
}
