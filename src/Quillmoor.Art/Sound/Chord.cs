namespace Quillmoor.Art;

/// <summary>The harmony of one bar of a tune: the bass's root and fifth, and the notes that the chords play together.</summary>
internal sealed record Chord(string Root, string Fifth, string Voicing);
