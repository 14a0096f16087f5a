namespace Quillmoor.Engine;

/// <summary>What a control looks like at the moment.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
