namespace Quillmoor.Game.Services;

/// <summary>One paid impression. The placement may be empty, and the revenue is in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string AdUnitId, string AdFormat, string Placement, double Revenue);
