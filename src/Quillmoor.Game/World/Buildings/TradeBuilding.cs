namespace Quillmoor.Game.World;

/// <summary>The market: opens the trade panel to the player who walks up, and shows the latest material on sale.</summary>
public sealed class TradeBuilding : BaseBuilding
{
    /// <summary>The panel opens only after this quest.</summary>
    public const string TradeQuest = "q_m2";

    /// <summary>State i of the description switcher belongs to entry i.</summary>
    public static readonly IReadOnlyList<string> materials = ["m_1", "m_2", "m_4", "m_3"];

    public required StateSwitcher descriptionPanelSM;

    public override void Init()
    {
        base.Init();
        ShowLatestMaterial();
    }

    public override void Unlock()
    {
        base.Unlock();
        ShowLatestMaterial();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsPlayer(other) && Level > 0 && DataWrapperQuest.IsQuestCompleted(TradeQuest))
            TradePanelController.Instance.Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other) && Level > 0 && TradePanelController.Existing is { IsShown: true } panel)
            panel.OnClickClose();
    }

    private static bool IsPlayer(Collider other) => other.Node.Tag == Constants.Tag.PLAYER;

    /// <summary>The last material in the list whose quest is done; with none, the description stays as it is.</summary>
    private void ShowLatestMaterial()
    {
        if (Level <= 0)
            return;
        for (var index = materials.Count - 1; index >= 0; index--)
        {
            if (
                ConfigWrapperItem.GetMaterialData(materials[index]) is { } material
                && DataWrapperQuest.IsQuestCompleted(material.unlockQuest)
            )
            {
                descriptionPanelSM.ChangeState(index);
                return;
            }
        }
    }
}
