namespace Quillmoor.Game.Data;

/// <summary>The fund track of one hotel.</summary>
public sealed class HotelFundPack
{
    public string mapId = "";
    public List<HotelFundConfig> rewards = [];
}
