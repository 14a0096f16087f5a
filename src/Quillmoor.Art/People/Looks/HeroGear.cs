using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>The skins "slot/equipment id" of weapons (slot 0), armour (1), boots (2) and helmets (3).</summary>
internal static class HeroGear
{
    /// <summary>By the serial number in an equipment id, from 1: iron, gold, frost, ember, thorn and dusk.</summary>
    private static readonly (Color Metal, Color Trim)[] Materials =
    [
        (Color.Hex(0xc3cddd), Denim),
        (Gold, Scarlet),
        (Glass, Lilac),
        (Orange, Wine),
        (Lawn, Forest),
        (Violet, Navy),
    ];

    public static IReadOnlyDictionary<string, Skin> Skins { get; } = Build();

    private static Dictionary<string, Skin> Build()
    {
        // With nothing equipped the hero fights with bare fists in the costume's own clothes.
        var skins = new Dictionary<string, Skin>
        {
            ["0/e_0_0"] = new() { [PersonRig.Weapon] = null },
            ["1/e_1_0"] = [],
            ["2/e_2_0"] = [],
        };
        for (var serial = 1; serial <= Materials.Length; serial++)
        {
            var (metal, trim) = Materials[serial - 1];
            var helmet = new HatStyle(serial % 2 == 0 ? Headwear.HornedHelmet : Headwear.Helmet, metal, trim);
            // The second weapon is the war axe.
            skins[$"0/e_0_{serial}"] = new()
            {
                [PersonRig.Weapon] =
                    serial == 2
                        ? ToolPainter.BattleAxe(metal, trim, 52)
                        : ToolPainter.Sword(metal, trim, 46 + 3 * serial),
            };
            skins[$"1/e_1_{serial}"] = Outfit.SkinOf(
                new TopStyle(Garment.Armour, metal, trim) { Cape = serial > 1 ? trim : null }.PutOn
            );
            skins[$"2/e_2_{serial}"] = Outfit.SkinOf(new LegStyle(Navy, metal) { TallBoots = true }.PutOn);
            skins[$"3/e_3_{serial}"] = new() { [PersonRig.Hat] = HatPainter.Paint(helmet) };
        }
        return skins;
    }
}
