/*
 * Names the hat shapes; None comes first, so it is the zero that an unset Headwear holds.
 */
namespace Quillmoor.Art;

/// <summary>The hats that <see cref="HatPainter"/> knows.</summary>
internal enum Headwear
{
    None,
    Pillbox,
    Cap,
    PeakedCap,
    Kerchief,
    Frill,
    Straw,
    Beanie,
    TopHat,
    Toque,
    Crown,
    Sailor,
    Fedora,
    Tricorn,
    Nightcap,
    Hood,
    HornedHood,
    Blossom,
    Helmet,
    HornedHelmet,
}
