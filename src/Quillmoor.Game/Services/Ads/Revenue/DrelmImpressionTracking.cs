/*
 * Calls the caller's getters at the moment of the report and passes their texts to the backend's
 * impression log.
 */
using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

/// <summary>Reports an impression to the backend, which also moves the attribution milestones on.</summary>
public static class DrelmImpressionTracking
{
    public static void LogImpression(
        string adPlatform,
        string adSource,
        string adFormat,
        double revenue,
        Func<string>? getTargetLevel,
        Func<string>? getGroup,
        Func<string>? getSubGroup,
        Func<string>? getUserType
    )
    {
        // Without a level getter nothing is sent, while other missing getters give empty text.
        if (getTargetLevel is null)
            return;
        // User type goes before subgroup, the reverse of this method's parameters.
        DrelmAnalytics.AdImpressionLog(
            getTargetLevel(),
            adPlatform,
            adSource,
            adFormat,
            revenue,
            getGroup?.Invoke() ?? "",
            getUserType?.Invoke() ?? "",
            getSubGroup?.Invoke() ?? ""
        );
    }
}
