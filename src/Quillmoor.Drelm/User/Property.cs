namespace Quillmoor.Drelm;

/// <summary>One user property to set: a text, a number, a truth value or null.</summary>
public sealed record Property(PropertyPreset name, object? value);
