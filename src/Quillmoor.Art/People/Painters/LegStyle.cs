/*
 * Dresses the legs of a skin: both trouser slots share one part, and the skirt slot is set to null
 * without a skirt.
 */
namespace Quillmoor.Art;

/// <summary>What is worn below the waist.</summary>
internal sealed record LegStyle(Color Trousers, Color Shoes)
{
    public Color? Skirt { get; init; }
    public bool TallBoots { get; init; }

    public void PutOn(Skin skin)
    {
        skin[PersonRig.LeadTrouser] = skin[PersonRig.TrailTrouser] = ClothesPainter.Leg(this);
        skin[PersonRig.Skirt] = Skirt is { } skirt ? ClothesPainter.Skirt(skirt) : null;
    }
}
