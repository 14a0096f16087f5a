namespace Quillmoor.Art;

/// <summary>The frames of the tool slot.</summary>
internal enum Implement
{
    Mop,
    Cloth,
    Extinguisher,
    Shovel,
    Pickaxe,
    Axe,
    Net,
    Spear,
    Fork,
    Glass,
    Teacup,
    Baton,
    Shaker,
    Pen,
}
