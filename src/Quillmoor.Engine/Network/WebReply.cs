using System.Text;

namespace Quillmoor.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Reason">The status's reason phrase, or why no answer came.</param>
/// <param name="Body">The reply's bytes, also for an error status.</param>
public sealed record WebReply(int Status, string Reason, byte[] Body)
{
    public bool WasAnswered => Status != 0;

    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>The transport's own description of a failure.</summary>
    public string Error => WasAnswered ? $"HTTP {Status} {Reason}".TrimEnd() : Reason;

    public static WebReply None(string reason) => new(0, reason, []);
}
