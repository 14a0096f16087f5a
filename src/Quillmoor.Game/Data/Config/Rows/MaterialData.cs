namespace Quillmoor.Game.Data;

/// <summary>A raw material or a supply.</summary>
public sealed class MaterialData : BaseItem
{
    public bool canWorkerHarvest = true;
}
