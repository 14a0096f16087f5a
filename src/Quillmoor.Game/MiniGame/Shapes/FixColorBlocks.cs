/*
 * Paints each listed block with the blockColors entry at its layer's number, so that array must
 * reach the highest layer in use.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Colours bars by their layer.</summary>
public sealed class FixColorBlocks : Component
{
    public required FixBlock[] blocks;
    public required ColorProfiles colorProfiles;

    public void UpdateColor()
    {
        foreach (var block in blocks)
            block.SetColor(colorProfiles.blockColors[(int)block.LayerType]);
    }
}
