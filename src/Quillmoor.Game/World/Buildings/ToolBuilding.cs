namespace Quillmoor.Game.World;

/// <summary>
/// Forges tools: the first tool whose quest is done and that the player lacks is paid for in cash at its board, and
/// then handed over. What is paid for a tool counts toward the tool alone, never toward the building's level.
/// </summary>
public sealed class ToolBuilding : BaseBuilding
{
    /// <summary>Tools are paid in the first hotel's cash, wherever they are forged.</summary>
    public const string ToolCurrency = Constants.ID.COIN_ID;

    public required Label textCoin;
    public required Image fill;
    public required Image iconTool;

    /// <summary>The board of the tool on offer.</summary>
    public required Node unlockToolCanvas;

    /// <summary>What is still to be paid for the tool on offer. The delivery point lowers it in place.</summary>
    public Dictionary<string, int> toolProgress = [];

    /// <summary>Null while no tool is on offer.</summary>
    public ToolData? currentUnlockingTool;

    public override void Init()
    {
        base.Init();
        if (Level == 0)
        {
            unlockToolCanvas.SetActive(false);
            return;
        }
        currentUnlockingTool = null;
        CheckUnlockTool();
    }

    /// <summary>An upgrade waits until no tool is being paid for, so that the two never share a payment.</summary>
    public override void CheckQuestUpgrade()
    {
        if (currentUnlockingTool is null)
            base.CheckQuestUpgrade();
    }

    public override void Handle(Message message)
    {
        base.Handle(message);
        if (message.type == KeshMessageType.OnCompleteQuest && currentUnlockingTool is null && Level > 0)
            CheckUnlockTool();
    }

    /// <summary>Puts the next tool on offer, if there is one.</summary>
    public void CheckUnlockTool()
    {
        currentUnlockingTool = ConfigWrapperItem
            .GetAllToolData()
            .FirstOrDefault(tool =>
                DataWrapperQuest.IsQuestCompleted(tool.unlockQuest) && !DataWrapperItem.IsToolUnlock(tool.id)
            );
        unlockToolCanvas.SetActive(currentUnlockingTool is not null);
        textCoin.Node.SetActive(currentUnlockingTool is not null);
        if (currentUnlockingTool is not { } tool)
        {
            objectTakeResource.onTakeResource.Remove(TakeResource);
            objectTakeResource.onFullyTakeResource.Remove(OnComplete);
            return;
        }

        SpriteManager.LoadIcon(
            tool.id,
            sprite =>
            {
                if (iconTool.OrNull() is { } icon)
                    icon.Sprite = sprite;
            }
        );
        toolProgress = buildingState.GetCurrentGenericProgress(Cost(tool));
        objectTakeResource.SetupData(toolProgress, [CharacterType.Player]);

        // The payment belongs to the tool: the level's listeners stay off while it is on offer.
        objectTakeResource.onFullyTakeResource.Remove(Upgrade);
        objectTakeResource.onTakeResource.Remove(OnUpgrading);
        objectTakeResource.onTakeResource.AddListenerOnce(TakeResource);
        objectTakeResource.onFullyTakeResource.AddListenerOnce(OnComplete);
        objectTakeResource.animator = unlockToolCanvas.FindInChildren<Animator>(includeInactive: true);
        ShowPayment(tool);
    }

    public void TakeResource(string itemId, int amount)
    {
        buildingState.IncreaseGenericProgress(itemId, amount);
        if (currentUnlockingTool is { } tool)
            ShowPayment(tool);
    }

    public void OnComplete()
    {
        if (currentUnlockingTool is { } tool)
        {
            DataWrapperItem.UnlockTool(tool.id);
            buildingState.ResetGenericProgress();
            DataWrapperQuest.GetAchievement(tool.id, AchievementType.CraftTool).Progress = 1;
            if (PlayerController.Existing is { } player)
                NoninteractiveProp.Spawn(
                    tool.id,
                    objectTakeResource.propTargetPos.Position,
                    player.harvester.harvestPivot.Position
                );
        }
        Init();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ListenOnce(KeshMessageType.OnCompleteQuest);
    }

    private static CountObject[] Cost(ToolData tool) => [new(ToolCurrency, tool.cost)];

    private void ShowPayment(ToolData tool)
    {
        var remaining = toolProgress.GetValueOrDefault(ToolCurrency);
        textCoin.Text = remaining.Shorten();
        fill.FillAmount = tool.cost > 0 ? (float)(tool.cost - remaining) / tool.cost : 1;
    }
}
