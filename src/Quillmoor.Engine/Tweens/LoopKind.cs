namespace Quillmoor.Engine;

/// <summary>What a tween does when it reaches its end.</summary>
public enum LoopKind
{
    None,
    Loop,
    PingPong,
}
