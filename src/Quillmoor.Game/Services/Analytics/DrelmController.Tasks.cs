/*
 * Reports a task's status under the player's level, not the hotel level. The priority goes out
 * twice, as a number and before the name: priority 2 and "Clean" give "2_Clean".
 */
using System.Globalization;
using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

public sealed partial class DrelmController
{
    public void TrackTask(string taskName, int priority, TaskQuestStatus status, string group, string subGroup) =>
        DrelmAnalytics.TaskQuestLog(
            DataWrapperInfo.Level.ToString(CultureInfo.InvariantCulture),
            $"{priority.ToString(CultureInfo.InvariantCulture)}_{taskName}",
            priority,
            status,
            group,
            UserType,
            subGroup
        );
}
