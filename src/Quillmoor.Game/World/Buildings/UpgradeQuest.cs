using System.Globalization;

namespace Quillmoor.Game.World;

/// <summary>A main quest that asks for a building's level: its id holds the building's and ends in that level.</summary>
public sealed record UpgradeQuest(string Id, string BuildingId, int Level)
{
    private const int FirstUpgradeLevel = 2;

    public CountObject[] Price => ConfigWrapperUpgrade.GetUpgradeRequiment(BuildingId, Level - FirstUpgradeLevel);

    /// <summary>The first running quest that asks for more than <paramref name="aboveLevel"/>.</summary>
    public static UpgradeQuest? Find(string buildingId, int aboveLevel)
    {
        foreach (var quest in DataWrapperQuest.MainQuest)
        {
            if (
                quest.Id.Contains($"{buildingId}_", StringComparison.Ordinal)
                && int.TryParse(
                    quest.Id.AsSpan(quest.Id.LastIndexOf('_') + 1),
                    CultureInfo.InvariantCulture,
                    out var level
                )
                && level > aboveLevel
            )
                return new UpgradeQuest(quest.Id, buildingId, level);
        }
        return null;
    }
}
