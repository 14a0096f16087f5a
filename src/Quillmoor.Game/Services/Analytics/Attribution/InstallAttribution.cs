/*
 * Holds what the attribution service reports about an install; DrelmAdjustInfo forwards it to the
 * SDK and analytics. Texts not supplied stay empty rather than null.
 */
namespace Quillmoor.Game.Services;

/// <summary>Where an install came from.</summary>
public sealed record InstallAttribution(string Adid, string Network)
{
    public string Adgroup { get; init; } = "";
    public string Campaign { get; init; } = "";
    public string Creative { get; init; } = "";
    public string ClickLabel { get; init; } = "";
    public string TrackerName { get; init; } = "";
    public string TrackerToken { get; init; } = "";
    public string CostType { get; init; } = "";
    /// <summary>
    /// Null when no cost is given; the analytics event then carries 0.
    /// </summary>
    public double? CostAmount { get; init; }
    public string CostCurrency { get; init; } = "";
    public string FbInstallReferrer { get; init; } = "";
}
