/*
 * Fixed colours that the looks name directly through "using static", so changing one recolours
 * each outfit, uniform or piece of gear that uses it.
 */
namespace Quillmoor.Art;

/// <summary>The colours of skin, hair and cloth that only people use.</summary>
internal static class Tones
{
    /// <summary>
    /// The first four are skin tones. A head's tone also colours the palm that Outfit.Hand paints.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xffdcbc);
    public static readonly Color Peach = Color.Hex(0xf2bf94);
    public static readonly Color Tan = Color.Hex(0xd99a6c);
    public static readonly Color Brown = Color.Hex(0xa86e48);

    /// <summary>
    /// Hair colours, though Raven and Chestnut also serve as cloth and shoes in the costumes and
    /// uniforms.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x40324e);
    public static readonly Color Chestnut = Color.Hex(0x5a3a2a);
    public static readonly Color Ginger = Color.Hex(0xc9552f);
    public static readonly Color Blond = Color.Hex(0xe9b04a);
    public static readonly Color Silver = Color.Hex(0xdcdbe6);

    /// <summary>
    /// Cloth colours. HeroGear takes its trims from here too, such as Denim for iron and Navy for
    /// dusk.
    /// </summary>
    public static readonly Color Scarlet = Color.Hex(0xd9443f);
    public static readonly Color Navy = Color.Hex(0x3b3560);
    public static readonly Color Denim = Color.Hex(0x4a6fb5);
    public static readonly Color Sky = Color.Hex(0x4d9be6);
    public static readonly Color Lilac = Color.Hex(0x9278e0);
    public static readonly Color Plum = Color.Hex(0x7a3f9d);
    public static readonly Color Wine = Color.Hex(0x9c3552);
    public static readonly Color Forest = Color.Hex(0x3d8f62);
    public static readonly Color Khaki = Color.Hex(0xd2b07a);
}
