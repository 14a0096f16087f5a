namespace Quillmoor.Art;

/// <summary>A hat in two colours.</summary>
internal readonly record struct HatStyle(Headwear Kind, Color Main, Color Trim);
