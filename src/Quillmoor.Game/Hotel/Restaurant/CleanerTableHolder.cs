using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.Hotel;

/// <summary>
/// The post where the table cleaner is hired and promoted. The cleaner keeps its own level, which only promotions raise.
/// </summary>
public sealed class CleanerTableHolder : CleanerHolder
{
    protected override Constants.ObjectFxName HiredEffect => fx_upgrade_NPC;

    protected override void ApplyLevelTo(Node staff) => staff.SetActive(Level > 0);

    protected override void Promote(Node staff) => staff.Find<CleanerTable>()?.UpgradeLevel();
}
