/*
 * Gathers what is wrong with one table row as readable findings. The checks report through Must,
 * which adds the row's place and a message to the list that the caller passed in, then hands back
 * the same row so that checks can be chained. A broken rule throws nothing here, so the checks
 * after it still run and one row can yield several findings.
 */
namespace Quillmoor.Game.Tests.Content;

/// <summary>One row under inspection. Each rule that it breaks adds a finding.</summary>
public sealed class LintedRow(string place, List<string> findings)
{
    /// <summary>
    /// The text is built before the call even when the rule holds, so whatever a caller puts into
    /// it must be readable in both cases.
    /// </summary>
    public LintedRow Must(bool holds, string otherwise)
    {
        if (!holds)
            findings.Add($"{place} {otherwise}");
        return this;
    }

    public LintedRow HasText(string key) =>
        Must(
            Localization.TextsOf(Language.English).GetValueOrDefault(key) is { Length: > 0 },
            $"lacks the English text \"{key}\""
        );

    public LintedRow HasIcon(string name) => Must(Icons.Names.Contains(name), $"lacks the icon \"{name}\"");

    /// <summary>An icon of its own, or the address of another's in <c>duplicate_asset_address.json</c>.</summary>
    public LintedRow HasPicture(string id) =>
        Must(
            Icons.Names.Contains(PictureAliases.GetValueOrDefault(id) ?? id),
            "has no picture: no icon of its own, nor a line in duplicate_asset_address.json that names one"
        );

    /// <summary>The ids that share the picture of another, from <c>duplicate_asset_address.json</c>.</summary>
    public static Dictionary<string, string> PictureAliases { get; } =
        System
            .Text.Json.JsonDocument.Parse(
                File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "duplicate_asset_address.json"))
            )
            .RootElement.EnumerateArray()
            .ToDictionary(
                alias => alias.GetProperty("duplicateAssetKey").GetString()!,
                alias => alias.GetProperty("sourceKey").GetString()!
            );

    public LintedRow NamesQuest(string id) =>
        Must(ConfigWrapperQuest.GetQuestData(id) is not null, $"names the unknown quest \"{id}\"");

    public LintedRow NamesItem(string id) =>
        Must(ConfigWrapperItem.GetItemData(id) is not null, $"names the unknown item \"{id}\"");

    /// <summary>
    /// Id and count are checked apart, so an unknown item with count 0 adds two findings, while an
    /// empty price adds none.
    /// </summary>
    public LintedRow Costs(IEnumerable<CountObject> price)
    {
        foreach (var part in price)
            NamesItem(part.id).Must(part.Count >= 1, $"costs {part}");
        return this;
    }

    /// <summary>Rewards are currencies, unless the screen that pays them converts other ids too.</summary>
    public LintedRow Pays(IEnumerable<CountObject> rewards, Func<string, bool>? isConverted = null)
    {
        foreach (var reward in rewards)
        {
            // Without a converter the call gives null, which compares as false, so only a currency
            // passes.
            var isPaid =
                ConfigWrapperItem.GetCurrencyData(reward.id) is not null || isConverted?.Invoke(reward.id) == true;
            Must(isPaid && reward.Count >= 1, $"cannot pay {reward}");
        }
        return this;
    }
}
