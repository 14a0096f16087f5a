namespace Quillmoor.Game.Services;

/// <summary>The revenue of one impression, as the attribution service takes it.</summary>
public sealed class AttributedRevenue(string source)
{
    public string Source => source;
    public double Revenue { get; set; }
    public string Currency { get; set; } = "";
    public string Network { get; set; } = "";
    public string Unit { get; set; } = "";
    public string? Placement { get; set; }
    public Dictionary<string, string> CallbackParameters { get; } = [];
}
