namespace Quillmoor.Game.MiniGame;

/// <summary>The colours of the ten bar layers.</summary>
public sealed class ColorProfiles
{
    public Color[] blockColors = [.. BarArt.Paints.Select(_ => Color.White)];

    public static ColorProfiles Shipped => new() { blockColors = [.. BarArt.Paints.Select(paint => paint.Color)] };
}
