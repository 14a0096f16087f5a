namespace Quillmoor.Art;

/// <summary>The cuts that <see cref="HeadPainter"/> knows.</summary>
internal enum Hairdo
{
    Parted,
    Spiky,
    Bob,
    Bun,
    Curly,
    Long,
    Pigtails,
    Balding,
}
