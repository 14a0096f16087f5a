namespace Quillmoor.Engine;

/// <summary>The colours by which a control's graphic is multiplied in its states.</summary>
public readonly record struct ControlTints(Color Pressed, Color Disabled)
{
    public static ControlTints Usual => new(Color.Hex(0xe0e0e0), Color.Hex(0xc8c8c8));

    public static ControlTints None => new(Color.White, Color.White);

    public Color For(ControlState state) =>
        state switch
        {
            ControlState.Pressed => Pressed,
            ControlState.Disabled => Disabled,
            _ => Color.White,
        };
}
