/*
 * Takes the payments for a building's upgrade quest and hides itself once the price is met.
 * CheckQuestUpgrade finds the quest, loads what is already paid and hooks the pay point's events;
 * OnUpgrading then records each payment, and Upgrade unhooks and hides.
 */
namespace Quillmoor.Game.Player;

/// <summary>A pay point of its own for a building's upgrade quest. It takes the price and goes; it raises no level.</summary>
public class UnlockByQuest : Component
{
    public required ObjectTakeResource objectTakeResource;
    public required UnlockUI upgradeUI;

    /// <summary>The building whose quests it serves.</summary>
    public required string id;

    /// <summary>
    /// CheckQuestUpgrade gives this same dictionary to the pay point and the UI; OnUnlocking
    /// redraws from it but does not write to it.
    /// </summary>
    private Dictionary<string, int> upgradeProgress = [];

    public void CheckQuestUpgrade()
    {
        if (UpgradeQuest.Find(id, aboveLevel: 1) is not { } quest)
        {
            upgradeUI.Node.Parent?.SetActive(false);
            return;
        }

        upgradeUI.Node.SetActive(true);
        upgradeProgress = DataWrapperBuilding.GetBuilding(id).GetCurrentUpgradeProgress(quest.Price);
        objectTakeResource.SetupData(upgradeProgress, [CharacterType.Player]);
        objectTakeResource.onFullyTakeResource.AddListenerOnce(Upgrade);
        objectTakeResource.onTakeResource.AddListenerOnce(OnUpgrading);
        upgradeUI.SetData(upgradeProgress, "", null);
    }

    /// <summary>
    /// Forwards to OnUnlocking, so a subclass that overrides only that method also changes what an
    /// upgrade payment does.
    /// </summary>
    public virtual void OnUpgrading(string itemId, int increaseAmount) => OnUnlocking(itemId, increaseAmount);

    public virtual void OnUnlocking(string itemId, int increaseAmount)
    {
        upgradeUI.SetData(upgradeProgress, "", null);
        DataWrapperBuilding.GetBuilding(id).IncreaseUnlockProgress(itemId, increaseAmount);
    }

    public void Upgrade()
    {
        objectTakeResource.onTakeResource.Remove(OnUpgrading);
        objectTakeResource.onFullyTakeResource.Remove(Upgrade);
        Node.SetActive(false);
    }
}
