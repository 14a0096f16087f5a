namespace Quillmoor.Engine;

/// <summary>The kinds of system that services tell apart.</summary>
public enum Platform
{
    Desktop,
    Ios,
    Web,
}
