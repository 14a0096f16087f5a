namespace Quillmoor.Art;

/// <summary>The tops that <see cref="ClothesPainter"/> knows.</summary>
internal enum Garment
{
    Plain,
    Buttoned,
    Striped,
    Floral,
    Suit,
    Waistcoat,
    Apron,
    Overalls,
    SafetyVest,
    Wrap,
    Knitted,
    Armour,
}
