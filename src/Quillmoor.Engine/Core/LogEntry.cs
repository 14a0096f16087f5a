/*
 * Carries a line from Log to App.Logged handlers.
 */
namespace Quillmoor.Engine;

/// <summary>One logged line.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// An exception's full text replaces Message.
    /// </summary>
    public override string ToString() => $"{Level}: {Exception?.ToString() ?? Message}";
}
