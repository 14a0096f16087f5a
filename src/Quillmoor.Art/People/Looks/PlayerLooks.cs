using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>The player's costumes, "skin_main_0" and on. Each can also wear the hero's equipment.</summary>
public static class PlayerLooks
{
    private const string IdPrefix = "skin_main_";

    private static readonly Outfit[] Costumes =
    [
        // 0 bellhop
        Costume(new(Headwear.Pillbox, Scarlet, Gold), new(Garment.Buttoned, Scarlet, Gold), new(Navy, Slate)),
        // 1 beach host
        Costume(new(Headwear.Straw, Sand, Red), new(Garment.Floral, Teal, Cream), new(Khaki, Wood), Eyewear.Sunglasses),
        // 2 tea master
        Costume(new(Headwear.Blossom, Pink, Gold), new(Garment.Wrap, Pink, Plum), new(Cream, Wood) { Skirt = Pink }, hairdo: Hairdo.Bun),
        // 3 ski guide
        Costume(new(Headwear.Beanie, Sky, Cream), new(Garment.Knitted, Scarlet, Cream), new(Navy, Wood) { TallBoots = true }),
        // 4 city gentleman
        Costume(new(Headwear.TopHat, Navy, Red), new(Garment.Suit, Navy, Red), new(Navy, Slate), Eyewear.Moustache),
        // 5 chef
        Costume(new(Headwear.Toque, Cream, Red), new(Garment.Buttoned, Cream, Slate), new(Slate, Scarlet)),
        // 6 golden bellhop
        Costume(new(Headwear.Pillbox, Gold, Cream), new(Garment.Buttoned, Gold, Cream) { Cape = Scarlet }, new(Cream, Amber)),
        // 7 sailor
        Costume(new(Headwear.Sailor, Cream, Denim), new(Garment.Striped, Cream, Denim), new(Denim, Slate)),
        // 8 gardener
        Costume(new(Headwear.Straw, Amber, Forest), new(Garment.Overalls, Forest, Sand), new(Forest, Gold) { TallBoots = true }, hairdo: Hairdo.Pigtails),
        // 9 cowboy
        Costume(new(Headwear.Stetson, Wood, Chestnut), new(Garment.Waistcoat, Wood, Sand) { Badge = true }, new(Denim, Chestnut) { TallBoots = true }),
        // 10 pirate
        Costume(new(Headwear.Tricorn, Raven, Gold), new(Garment.Striped, Cream, Scarlet), new(Raven, Chestnut) { TallBoots = true }, Eyewear.EyePatch),
        // 11 wizard
        Costume(new(Headwear.Wizard, Lilac, Gold), new(Garment.Floral, Lilac, Gold), new(Navy, Amber) { Skirt = Lilac }, Eyewear.Glasses),
        // 12 bunny
        Costume(new(Headwear.BunnyEars, Cream, Pink), new(Garment.Apron, Cream, Pink), new(Cream, Pink)),
        // 13 caped crusader
        Costume(default, new(Garment.Armour, Sky, Gold) { Cape = Red }, new(Denim, Red) { TallBoots = true }, Eyewear.Mask, Hairdo.Spiky),
        // 14 monarch
        Costume(new(Headwear.Crown, Gold, Red), new(Garment.Buttoned, Plum, Gold) { Cape = Scarlet, Badge = true }, new(Cream, Gold)),
    ];

    public static IEnumerable<string> Ids => Costumes.Select((_, number) => IdPrefix + number);

    internal static void Register()
    {
        foreach (var (id, outfit) in Ids.Zip(Costumes))
        {
            Assets.Register($"{id}_body", () => outfit.Body(HeroGear.Skins));
            Assets.Register($"{id}_hand", outfit.Hand);
        }
    }

    private static Outfit Costume(HatStyle hat, TopStyle top, LegStyle legs, Eyewear eyewear = Eyewear.None, Hairdo hairdo = Hairdo.Parted) =>
        new(new HeadStyle(Peach, Chestnut, hairdo, eyewear) { Hat = hat }, top, legs);
}
