namespace Quillmoor.LocalServices;

/// <summary>The length of one stretch of play.</summary>
public sealed record SessionReport(long Seconds, bool IsFirstSession);
