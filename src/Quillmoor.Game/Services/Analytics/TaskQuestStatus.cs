namespace Quillmoor.Game.Services;

/// <summary>How far a reported quest is. The names go into the reports as they stand.</summary>
public enum TaskQuestStatus
{
    start,
    candone,
    done,
}
