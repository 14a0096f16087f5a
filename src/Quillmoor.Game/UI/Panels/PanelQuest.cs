namespace Quillmoor.Game.UI;

/// <summary>What the building panels ask of the quest that the hotel shows first, for their tutorial hands.</summary>
public static class PanelQuest
{
    public static QuestState? State => DataWrapperQuest.MainQuest.FirstOrDefault();

    public static QuestData? Data => ConfigWrapperQuest.GetQuestData(State?.Id);

    /// <summary>The first quest is of this type and listed for the panel's tutorial.</summary>
    public static bool IsTutorial(int type, IEnumerable<string>? listed) =>
        State is { } state && Data?.type == type && (listed?.Contains(state.Id) ?? false);

    /// <summary>The first quest has what it asks for.</summary>
    public static bool IsFulfilled =>
        State is { } state && Data is { } data && state.Progress >= data.requirement.Count;
}
