/*
 * Carries the token, environment and callbacks for the start of the attribution service;
 * DrelmAdjustInfo fills it, and sets it verbose only in the sandbox.
 */
namespace Quillmoor.Game.Services;

/// <summary>What the attribution service is started with.</summary>
public sealed record AttributionConfig(string AppToken, AttributionEnvironment Environment)
{
    public bool IsVerbose { get; init; }
    public Action<InstallAttribution>? AttributionChanged { get; init; }
    public Action<AttributionReply>? EventSucceeded { get; init; }
    public Action<AttributionReply>? EventFailed { get; init; }
}
