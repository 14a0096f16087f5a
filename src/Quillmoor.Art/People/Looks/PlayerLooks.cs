/*
 * Fifteen complete outfits sit in one table, and Register gives Assets three entries for each: a
 * body, a carrying hand and an icon. A costume's place in the table is its number, which Ids turns
 * into the id and Register pairs with the outfit again. Costume fills in the player's own skin and
 * hair, so an entry states only clothes, eyewear and hairdo. The entries are handed over as
 * functions that call Outfit and Portrait. The bodies also get HeroGear.Skins, while the icons do
 * without them.
 */
using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>The player's costumes, "skin_main_0" and on. Each can also wear the hero's equipment.</summary>
public static class PlayerLooks
{
    private const string IdPrefix = "skin_main_";

    /// <summary>
    /// The position is the number in the id, so a costume put in the middle would shift the ids of
    /// all after it. Add new ones at the end.
    /// </summary>
    private static readonly Outfit[] Costumes =
    [
        // 0 bellhop
        Costume(new(Headwear.Pillbox, Scarlet, Gold), new(Garment.Buttoned, Scarlet, Gold), new(Navy, Slate)),
        // 1 head porter
        Costume(
            new(Headwear.Pillbox, Denim, Gold),
            new(Garment.Buttoned, Denim, Gold) { Badge = true },
            new(Cream, Navy)
        ),
        // 2 chef
        Costume(new(Headwear.Toque, Cream, Red), new(Garment.Buttoned, Cream, Slate), new(Slate, Scarlet)),
        // 3 gardener
        Costume(
            new(Headwear.Straw, Amber, Forest),
            new(Garment.Overalls, Forest, Sand),
            new(Forest, Gold) { TallBoots = true },
            hairdo: Hairdo.Pigtails
        ),
        // 4 lifeguard
        Costume(new(Headwear.Cap, Red, Cream), new(Garment.SafetyVest, Gold, Red), new(Peach, Red), Eyewear.Sunglasses),
        // 5 detective
        Costume(
            new(Headwear.Fedora, Wood, Chestnut),
            new(Garment.Suit, Khaki, Wine),
            new(Chestnut, Slate) { Skirt = Khaki },
            Eyewear.Glasses
        ),
        // 6 butler
        Costume(new(Headwear.TopHat, Navy, Red), new(Garment.Suit, Navy, Red), new(Navy, Slate), Eyewear.Moustache),
        // 7 tea master
        Costume(
            new(Headwear.Blossom, Pink, Gold),
            new(Garment.Wrap, Pink, Plum),
            new(Cream, Wood) { Skirt = Pink },
            hairdo: Hairdo.Bun
        ),
        // 8 skier
        Costume(
            new(Headwear.Beanie, Sky, Cream),
            new(Garment.Knitted, Scarlet, Cream),
            new(Navy, Wood) { TallBoots = true }
        ),
        // 9 night owl
        Costume(
            new(Headwear.Nightcap, Lilac, Gold),
            new(Garment.Floral, Lilac, Gold),
            new(Lilac, Cream),
            hairdo: Hairdo.Bob
        ),
        // 10 pirate
        Costume(
            new(Headwear.Tricorn, Raven, Gold),
            new(Garment.Striped, Cream, Scarlet),
            new(Raven, Chestnut) { TallBoots = true },
            Eyewear.EyePatch
        ),
        // 11 ninja
        Costume(
            new(Headwear.Hood, Navy, Red),
            new(Garment.Wrap, Navy, Red),
            new(Navy, Grey) { TallBoots = true },
            Eyewear.Mask
        ),
        // 12 yeti
        Costume(
            new(Headwear.HornedHood, White, Glass),
            new(Garment.Knitted, White, Glass),
            new(White, Glass) { TallBoots = true }
        ),
        // 13 monarch
        Costume(
            new(Headwear.Crown, Gold, Red),
            new(Garment.Buttoned, Plum, Gold) { Cape = Scarlet, Badge = true },
            new(Cream, Gold)
        ),
        // 14 captain
        Costume(
            new(Headwear.PeakedCap, Cream, Navy),
            new(Garment.Buttoned, Cream, Gold) { Badge = true },
            new(Navy, Cream),
            Eyewear.Moustache
        ),
    ];

    /// <summary>
    /// Counted from 0, so the 15 costumes give "skin_main_0" to "skin_main_14".
    /// </summary>
    public static IEnumerable<string> Ids => Costumes.Select((_, number) => IdPrefix + number);

    internal static void Register()
    {
        // Both sequences come from Costumes in the same order, so they are equally long and Zip
        // drops none.
        foreach (var (id, outfit) in Ids.Zip(Costumes))
        {
            // The gear goes in as extra skins by key and leaves the costume's base skin as it is.
            Assets.Register($"{id}_body", () => outfit.Body(HeroGear.Skins));
            Assets.Register($"{id}_hand", outfit.Hand);
            // Portrait reads only the base skin, so the icon needs no gear and shows the bare
            // costume.
            Assets.Register($"icon_{id}.png", () => Portrait.Of(outfit.Body()));
        }
    }

    /// <summary>
    /// Skin and hair are the same for all costumes. Since Outfit.Hand paints the palm from the
    /// head's skin, the hands match too.
    /// </summary>
    private static Outfit Costume(
        HatStyle hat,
        TopStyle top,
        LegStyle legs,
        Eyewear eyewear = Eyewear.None,
        Hairdo hairdo = Hairdo.Parted
    ) => new(new HeadStyle(Peach, Chestnut, hairdo, eyewear) { Hat = hat }, top, legs);
}
