namespace Quillmoor.Game.Progression;

/// <summary>The pictures of the shop's cash cards, "pack_{currency}_{gems}.png".</summary>
public static class ShopAssets
{
    public static void Register() => Assets.RegisterFamily("pack_", Picture);

    private static object? Picture(string rest)
    {
        // "c_1_10.png": the currency, then the gems.
        if (!rest.EndsWith(".png", StringComparison.Ordinal))
            return null;
        var cut = rest.LastIndexOf('_');
        if (
            cut <= 0
            || !int.TryParse(rest[(cut + 1)..^4], out var gems)
            || CashArt.PaperOf(rest[..cut]) is not { } notes
        )
            return null;
        return CashPackArt.Pile(Math.Clamp(gems / 12 + 1, 1, 9), notes);
    }
}
