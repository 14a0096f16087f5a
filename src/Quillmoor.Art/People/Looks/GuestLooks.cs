/*
 * Registers the looks of the guests under their asset names. Each registration hands over a
 * function, so the outfits are built when that function runs and not during Register. The two
 * ordinary guests go through Mixable, which splits three outfits into separately named skins on
 * one body. The VIP is a single outfit whose body is made without such skins.
 */
using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>The guests "customer_0" and "customer_1", each with three heads, tops and bottoms to mix, and the VIP.</summary>
public static class GuestLooks
{
    public const string First = "customer_0";
    public const string Second = "customer_1";
    public const string Vip = "customer_vip";

    internal static void Register()
    {
        Assets.Register(
            First,
            () =>
                Mixable(
                    new(new(Fair, Blond, Hairdo.Spiky), new(Garment.Plain, Teal, Cream), new(Denim, Slate))
                    {
                        Suitcase = Orange,
                    },
                    new(new(Brown, Raven, Hairdo.Curly), new(Garment.Striped, Amber, Cream), new(Navy, Cream))
                    {
                        Suitcase = Sky,
                    },
                    new(
                        new(Tan, Silver, Hairdo.Balding, Eyewear.Glasses),
                        new(Garment.Knitted, Sky, Cream),
                        new(Forest, Chestnut)
                    )
                    {
                        Suitcase = Scarlet,
                    }
                )
        );
        // The order of the outfits matters: the first gives the body, and each one's position
        // gives the number in its skin names.
        Assets.Register(
            Second,
            () =>
                Mixable(
                    new(
                        new(Fair, Ginger, Hairdo.Bob),
                        new(Garment.Plain, Pink, Cream),
                        new(Cream, Slate) { Skirt = Wine }
                    )
                    {
                        Suitcase = Lilac,
                    },
                    new(new(Brown, Raven, Hairdo.Bun), new(Garment.Floral, Orange, Cream), new(Denim, Red))
                    {
                        Suitcase = Teal,
                    },
                    new(
                        new(Peach, Blond, Hairdo.Long) { Hat = new(Headwear.Blossom, Cream, Amber) },
                        new(Garment.Striped, Green, Cream),
                        new(Slate, Wood) { Skirt = Denim }
                    )
                    {
                        Suitcase = Gold,
                    }
                )
        );
        Assets.Register(
            Vip,
            () =>
                new Outfit(
                    new(Peach, Silver, Hairdo.Parted, Eyewear.Sunglasses) { Hat = new(Headwear.TopHat, Plum, Gold) },
                    new(Garment.Suit, Plum, Gold) { Cape = Gold, Badge = true },
                    new(Cream, Gold)
                )
                {
                    Suitcase = Gold,
                }.Body()
        );
    }

    /// <summary>
    /// Needs at least one outfit, since the first supplies the body. Three outfits yield nine
    /// skins, and choosing one head, one top and one bottom gives 27 combinations.
    /// </summary>
    private static SkeletonData Mixable(params Outfit[] outfits)
    {
        var skins = new Dictionary<string, Skin>();
        // Numbers start at 1 while the array starts at 0, so the second outfit gives "head/2",
        // "top/2" and "bot/2". Code that picks a skin by name must count the same way.
        for (var number = 1; number <= outfits.Length; number++)
        {
            var outfit = outfits[number - 1];
            skins[$"head/{number}"] = Outfit.SkinOf(outfit.Head.PutOn);
            skins[$"top/{number}"] = Outfit.SkinOf(outfit.Top.PutOn);
            // The lower skin is made by the outfit as a whole, unlike the head and top, which put
            // themselves on.
            skins[$"bot/{number}"] = Outfit.SkinOf(outfit.WearBelow);
        }
        // Later outfits reach the result only through their skins; the body itself is built from
        // the first.
        return outfits[0].Body(skins);
    }
}
