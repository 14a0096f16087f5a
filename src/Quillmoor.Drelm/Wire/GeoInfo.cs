namespace Quillmoor.Drelm;

/// <summary>The geolocation service's answer.</summary>
public sealed class GeoInfo
{
    public string? country;
}
