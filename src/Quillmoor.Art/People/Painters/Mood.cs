namespace Quillmoor.Art;

/// <summary>The frames of the face.</summary>
internal enum Mood
{
    Smile,
    Blink,
    Joy,
    Worry,
    Asleep,
    Chew,
    Fierce,
    Dizzy,
}
