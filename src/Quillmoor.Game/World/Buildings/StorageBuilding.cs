using static Quillmoor.Game.Framework.Constants.ObjectFxName;

namespace Quillmoor.Game.World;

/// <summary>
/// The storehouse: its pick-up point hands out one kind of supplies, which the player and the restockers carry to where
/// they have run out. It opens free with its quest, and its upgrades take turns to hire a restocker and to make them all
/// faster; the camera shows them after each.
/// </summary>
public sealed class StorageBuilding : BaseBuilding
{
    private const float TourDelaySeconds = 0.1f;
    private const float TourHoldSeconds = 1;
    private const float TourEndSeconds = 1;

    /// <summary>The looks of its tiles: bare until its quests are done, then built at every level.</summary>
    public const string BareLook = RoomLooks.Bare,
        BuiltLook = "1";

    /// <summary>How many restockers each level shows, and at what level. Levels not listed leave them as they are.</summary>
    private static readonly Dictionary<int, (int Shown, int Level)> Crew = new()
    {
        [2] = (1, 1),
        [3] = (1, 2),
        [4] = (2, 2),
        [5] = (2, 3),
        [6] = (3, 3),
        [7] = (4, 3),
        [8] = (4, 4),
        [9] = (5, 4),
        [10] = (5, 5),
    };

    public required ObjectGiveResourceContinously objectGiveResource;
    public List<CharacterType> charactersCanDeliver = [CharacterType.Player, CharacterType.Loader];
    public string itemReturn = "s_1";
    public Node? upgradeSpeedIcon;
    public Node? upgradeLoaderIcon;

    /// <summary>In the order in which they are hired.</summary>
    public List<Node> listLoader = [];
    public ActiveData harvestData = new();
    public ObjectInventory? inventory;
    public ProgressBar? progressInventory;

    /// <summary>Where a restocker stands to be served.</summary>
    public required Node activePoint;

    /// <summary>Its world interface, shown once it can be seen.</summary>
    public Node? UI;

    public string ItemReturn => itemReturn;

    protected override void OnWake()
    {
        base.OnWake();
        inventory = Node.Find<ObjectInventory>();
        progressInventory ??= Node.FindInChildren<ProgressBar>(includeInactive: true);
    }

    public override bool CheckCompleteListQuestUnlock() => AreUnlockQuestsDone;

    public override void Init()
    {
        if (ReadState() is not { } config)
            return;
        Log.Info($"Init storage {id} level {Level}");
        if (!CheckCompleteListQuestUnlock())
        {
            levelHolder.ChangeState(HiddenState);
            LoadTile(BareLook);
            UI?.SetActive(false);
            ListenOnce(KeshMessageType.OnCompleteQuest);
        }
        else if (config.unlockQuests.Length == 0)
        {
            // Built free, and shown with its interface and its built tiles like any other.
            if (Level == 0)
                Unlock();
            ShowBuilt();
            progressBarUnlock.Node.SetActive(false);
        }
        else if (Level != 0)
            ShowBuilt();
        else
        {
            levelHolder.ChangeState(SiteState);
            LoadTile(BuiltLook);
            Unlock();

            // It would otherwise keep the look of the instant of its opening for the whole scene.
            ShowBuilt();
        }
        SetUpHarvest();
        SetUpLoaders();
    }

    public override void CheckQuestUpgrade()
    {
        ShowUpgradeHolder(false);
        if (PendingUpgrade is not { } quest)
            return;
        Log.Info($"Storage {id} offers level {quest.Level}");
        OfferUpgrade(quest);
        CaptionUpgrade();
    }

    public override void OnUpgrading(string itemId, int amount)
    {
        base.OnUpgrading(itemId, amount);
        if (Level % 2 == 1)
            progressBarUpgrade?.SetData(
                upgradeProgress,
                GameUtils.GetTranslateText("text_loader", "New worker"),
                upgradeRequimentConfig
            );
        else
        {
            var level = Level / 2 + 1;
            progressBarUpgrade?.SetData(upgradeProgress, UnlockUI.LevelTitle(level), upgradeRequimentConfig);
            progressBarUpgrade?.currentlevel = level;
        }
    }

    public override void Unlock()
    {
        base.Unlock();
        progressInventory?.SetValue(0, inventory?.MaxInventory ?? 1);
    }

    public override void Upgrade()
    {
        base.Upgrade();
        StartRoutine(ShowCrew());
    }

    /// <summary>Shows it built, with its interface, for those who reveal it.</summary>
    public void DisplayUnlock()
    {
        levelHolder.ChangeState(BuiltState);
        UI?.SetActive(true);
    }

    private void ShowBuilt()
    {
        UI?.SetActive(true);
        levelHolder.ChangeState(BuiltState);
        LoadTile(BuiltLook);
        ListenAsBuilt();
    }

    private void CaptionUpgrade()
    {
        var hires = Level % 2 == 1;
        upgradeSpeedIcon?.SetActive(hires);
        upgradeLoaderIcon?.SetActive(!hires);
        var caption = hires
            ? GameUtils.GetTranslateText("text_loader", "New worker")
            : GameUtils.GetTranslateText("text_speed", "Faster workers");
        progressBarUpgrade?.SetData(upgradeProgress, caption, upgradeRequimentConfig);
    }

    private void SetUpHarvest()
    {
        objectGiveResource.onGiveResource.AddListenerOnce(GiveResource);
        var stock = inventory?.InventoryCount ?? 0;
        harvestData = new ActiveData
        {
            timeActive = stock,
            respawnTime = 0,
            reward = itemReturn,
        };
        harvestData.RestoreFullDurability();
        objectGiveResource.SetupData(harvestData, charactersCanDeliver, itemReturn);
        progressInventory?.SetValue(stock, inventory?.MaxInventory ?? 1);
    }

    private void SetUpLoaders()
    {
        if (!Crew.TryGetValue(Level, out var crew))
            return;
        foreach (var (index, node) in listLoader.Take(5).Index())
        {
            node.SetActive(index < crew.Shown);
            if (index < crew.Shown)
                node.Find<Loader>()?.SetLevel(crew.Level);
        }
    }

    private void GiveResource(Harvester harvester, int quantity) =>
        objectGiveResource.FlyTo(harvester, itemReturn, quantity);

    private IEnumerator<Wait> ShowCrew()
    {
        yield return Wait.Seconds(TourDelaySeconds);
        var camera = CameraController.Instance;
        if (Level % 2 == 1)
        {
            foreach (var loader in listLoader.Take(Level / 2))
            {
                var seconds = camera.Focus(
                    loader,
                    TourHoldSeconds,
                    Constants.CameraSize.FOCUS_UPGRADE,
                    () => fx_upgrade_NPC.Spawn(loader.Position)
                );
                yield return Wait.Seconds(seconds);
            }
            yield return Wait.Seconds(TourEndSeconds);
        }
        else
        {
            Vibration.Play(HapticType.UpgradeNpc);
            if (listLoader.ElementAtOrDefault(Level / 2 - 1) is { } hired)
                camera.AddObjectFocus(hired, () => fx_unlock_NPC.Spawn(hired.Position));
            yield return Wait.NextFrame;
            yield return Wait.Seconds(TourEndSeconds);
        }
        Bus.Send(KeshMessageType.OnTriggerCompleteQuest);
    }
}
