using System.Globalization;

namespace Quillmoor.Game.UI;

/// <summary>One upgrade in the upgrade panel: its level, the price of the next and what that level brings.</summary>
public sealed class UpgradeElement : UiComponent
{
    public const string BagCapacity = "bag_capacity";

    public required KitButton btnUpgrade;
    public required Node btnMax;
    public required Image icon;
    public required Image iconCost;
    public required Label nameTxt;
    public required Label descriptionTxt;
    public required Label levelTxt;
    public required Label priceTxt;
    public required Node highlight;

    /// <summary>Raised by whatever performs an upgrade, so that the panel redraws its rows.</summary>
    public readonly Signal onUpgrade = new();

    public string UpgradeId { get; private set; } = "";

    public void SetupData(string id)
    {
        UpgradeId = id;
        SpriteManager.LoadIconUI(id, sprite => icon.Sprite = sprite ?? Icons.Find(id));
        var cost = ConfigWrapperUpgrade.GetCostIds(id) is [var first, ..] ? first : Constants.ID.COIN_ID;
        SpriteManager.LoadIconUI(cost, sprite => iconCost.Sprite = sprite);
    }

    public void Init()
    {
        if (UpgradeId.Length == 0)
            return;

        nameTxt.Text = GameUtils.GetTranslateText($"name_{UpgradeId}");
        var level = DataWrapperUpgrade.GetUpgradeLevel(UpgradeId);
        if (level >= ConfigWrapperUpgrade.GetMaxLevel(UpgradeId))
        {
            levelTxt.Text = GameUtils.GetTranslateText("Max");
            (btnUpgrade.Node.ActiveSelf, btnMax.ActiveSelf, highlight.ActiveSelf) = (false, true, false);
            descriptionTxt.Text = "";
            return;
        }

        btnUpgrade.Node.SetActive(true);
        btnMax.SetActive(false);
        var price = DataWrapperUpgrade.GetCurrentUpgradeCost(UpgradeId) is [var first, ..] ? first.count : 0;
        // A room's or a post's levels have no formula but a price each, the one that its own board asks.
        if (price == 0 && ConfigWrapperUpgrade.GetUpgradeRequiment(UpgradeId, level - 1) is [{ Count: > 0 } listed, ..])
            price = listed.Count;
        priceTxt.Text = price.Shorten();
        levelTxt.Text = GameUtils.LevelTag(level);

        // Nothing in the game writes the extra slots, so only a save that holds them shows them.
        var added = UpgradeId == BagCapacity ? DataManager.Instance.gameData.inventoryAdded : 0;
        descriptionTxt.Text = string.Format(
            CultureInfo.CurrentCulture,
            GameUtils.GetTranslateText($"des_upgrade_{UpgradeId}"),
            added + ConfigWrapperUpgrade.GetUpgradeStat(UpgradeId, level),
            added + ConfigWrapperUpgrade.GetUpgradeStat(UpgradeId, level + 1)
        );

        var asked = PanelQuest.Data?.requirement;
        highlight.SetActive(asked?.id == UpgradeId && level < asked.Count);
        if (highlight.ActiveSelf && Node.Parent?.Find<LayoutGroup>() is not null)
            Node.SiblingIndex = 0;
    }

    /// <summary>What an upgrade costs and gives is shown here; the buying is done elsewhere.</summary>
    public void OnClickUpgrade() { }
}
