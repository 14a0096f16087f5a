namespace Quillmoor.Engine;

/// <summary>How much a logged line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
