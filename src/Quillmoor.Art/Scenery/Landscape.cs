namespace Quillmoor.Art;

/// <summary>Where a hotel stands, which decides its ground cover, its trees and what hangs on its walls.</summary>
public enum Landscape
{
    Garden,
    Beach,
    Blossom,
    Alpine,
    City,
}
