namespace Quillmoor.Game.World;

/// <summary>What a machine that is fed by hand turns into its product.</summary>
public sealed class ProductionData
{
    public string ingredient = "";

    /// <summary>Ingredients for one product, were they converted over time.</summary>
    public int rate = 1;
}
