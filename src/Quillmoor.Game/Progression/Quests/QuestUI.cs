namespace Quillmoor.Game.Progression;

/// <summary>The quest bar.</summary>
public sealed class QuestUI : SingleInstance<QuestUI>
{
    public void FocusQuest() { }
}
