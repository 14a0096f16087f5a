namespace Quillmoor.Game.Services;

/// <summary>The attribution service's answer to one event.</summary>
public sealed record AttributionReply(
    string Adid,
    string Message,
    string Timestamp,
    string EventToken,
    string CallbackId = ""
);
