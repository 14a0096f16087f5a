/*
 * Derives the staff's uniforms from one wardrobe entry for each job and registers their bodies and
 * hands with Assets. Wardrobe gives a plain outfit, a hat and a finest colour, and Uniform
 * combines them according to the rank. Id is the one place where addresses are spelt, so what
 * SkinIds returns for a level is what Register has registered. SkinIds gets from level to rank
 * through RankAt, which keeps the result between 1 and Ranks.
 */
using static Quillmoor.Art.Palette;
using static Quillmoor.Art.Tones;

namespace Quillmoor.Art;

/// <summary>The uniforms: three ranks of each, the second with a hat and the third with gold.</summary>
public static class StaffLooks
{
    /// <summary>
    /// Uniform gives the gold to this rank and one shared middle look to those between it and 1.
    /// With 4 here, ranks 2 and 3 would look alike.
    /// </summary>
    public const int Ranks = 3;

    /// <summary>
    /// The last level that SkinIds lists, so its list has 13 entries, 0 to 12. A Waiter has rank 2
    /// at levels 3 and 4 and rank 3 from level 5, as (5 + 1) / 2 = 3; a Cleaner has rank 3 from
    /// level 3.
    /// </summary>
    private const int TopLevel = 12;

    /// <summary>
    /// The id of the look at each level; entry 0 is as entry 1. An id is the body's address, as is the id with "_body";
    /// with "_hand" it is the hands'.
    /// </summary>
    public static List<string> SkinIds(StaffKind kind) =>
        [.. Enumerable.Range(0, TopLevel + 1).Select(level => Id(kind, RankAt(kind, level)))];

    /// <summary>
    /// The enum member's name goes into the address, as in "staff_Waiter_2", so renaming a member
    /// changes its addresses.
    /// </summary>
    public static string Id(StaffKind kind, int rank) => $"staff_{kind}_{rank}";

    internal static void Register()
    {
        // Goes by the enum itself, so a new kind is registered without a change here and wears the
        // last uniform in Wardrobe until it gets its own.
        foreach (var kind in Enum.GetValues<StaffKind>())
        {
            foreach (var rank in Enumerable.Range(1, Ranks))
            {
                var id = Id(kind, rank);
                Assets.Register(id, () => Uniform(kind, rank).Body());
                // The "_body" part is loaded through the plain id registered just above, so both
                // addresses lead to the same registration. An unknown ending gives null.
                Assets.RegisterFamily(
                    id,
                    part =>
                        part switch
                        {
                            "_body" => Assets.LoadNow<SkeletonData>(id),
                            "_hand" => Uniform(kind, rank).Hand(),
                            _ => null,
                        }
                );
            }
        }
    }

    /// <summary>The jobs with many levels are promoted at every second one.</summary>
    private static int RankAt(StaffKind kind, int level) =>
        Math.Clamp(kind is StaffKind.Restocker or StaffKind.Waiter ? (level + 1) / 2 : level, 1, Ranks);

    /// <summary>
    /// Works each rank out from the plain outfit, not from the rank below. The "with" expressions
    /// copy, so the plain outfit stays unchanged.
    /// </summary>
    private static Outfit Uniform(StaffKind kind, int rank)
    {
        var (plain, hat, finest) = Wardrobe(kind);
        if (rank == 1)
            return plain;
        // Rank 2 puts on the hat and mixes the finest colour into the top at 0.45, so its cloth
        // lies between those of ranks 1 and 3. The legs stay plain.
        if (rank < Ranks)
            return plain with
            {
                Head = plain.Head with { Hat = hat },
                Top = plain.Top with { Main = plain.Top.Main.Mix(finest, 0.45f) },
            };
        // The top rank wears the finest colour unmixed. This outfit is built from three parts
        // rather than copied, so a Suitcase set on the plain one would not come along.
        return new Outfit(
            plain.Head with
            {
                Hat = hat with { Trim = Gold },
            },
            plain.Top with
            {
                Main = finest,
                Badge = true,
            },
            plain.Legs with
            {
                Shoes = Gold,
            }
        );
    }

    /// <summary>
    /// The hat stands apart from the plain outfit because rank 1 goes without it. Its own trim
    /// shows only at rank 2, as rank 3 replaces it with gold.
    /// </summary>
    private static (Outfit Plain, HatStyle Hat, Color Finest) Wardrobe(StaffKind kind) =>
        kind switch
        {
            StaffKind.Cleaner => (
                new(new(Brown, Raven, Hairdo.Bun), new(Garment.Apron, Lilac, Cream), new(Navy, Slate)),
                new(Headwear.Frill, Cream, Lilac),
                Plum
            ),
            StaffKind.Receptionist => (
                new(
                    new(Fair, Chestnut, Hairdo.Bob, Eyewear.Glasses),
                    new(Garment.Suit, Sky, Red),
                    new(Slate, Slate) { Skirt = Navy }
                ),
                new(Headwear.Pillbox, Denim, Cream),
                Navy
            ),
            StaffKind.Restocker => (
                new(
                    new(Tan, Ginger, Hairdo.Parted),
                    new(Garment.Overalls, Denim, Amber),
                    new(Denim, Wood) { TallBoots = true }
                ),
                new(Headwear.Cap, Amber, Denim),
                Navy
            ),
            StaffKind.ParkingAttendant => (
                new(
                    new(Peach, Chestnut, Hairdo.Parted, Eyewear.Moustache),
                    new(Garment.SafetyVest, Sky, Orange),
                    new(Navy, Slate)
                ),
                new(Headwear.PeakedCap, Denim, Cream),
                Navy
            ),
            StaffKind.Waiter => (
                new(new(Fair, Raven, Hairdo.Parted), new(Garment.Waistcoat, Slate, Cream), new(Raven, Slate)),
                new(Headwear.Sailor, Cream, Wine),
                Wine
            ),
            StaffKind.TakeAwayWaiter => (
                new(new(Peach, Blond, Hairdo.Pigtails), new(Garment.Striped, Red, Cream), new(Denim, Cream)),
                new(Headwear.Cap, Red, Cream),
                Wine
            ),
            StaffKind.TableCleaner => (
                new(new(Tan, Chestnut, Hairdo.Long), new(Garment.Apron, Teal, Cream), new(Slate, Wood)),
                new(Headwear.Kerchief, Teal, Cream),
                Forest
            ),
            _ => (
                new(
                    new(Brown, Raven, Hairdo.Parted, Eyewear.Moustache),
                    new(Garment.Waistcoat, Forest, Sand),
                    new(Raven, Chestnut)
                ),
                new(Headwear.Straw, Sand, Forest),
                Plum
            ),
        };
}
