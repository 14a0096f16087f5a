namespace Quillmoor.Engine;

/// <summary>Cuts all that lies below its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiComponent;
