namespace Quillmoor.Art;

/// <summary>What is worn on the face.</summary>
internal enum Eyewear
{
    None,
    Glasses,
    Sunglasses,
    Moustache,
    Mask,
    EyePatch,
}
