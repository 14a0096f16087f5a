namespace Quillmoor.Game.World;

/// <summary>The hotel's way into the dungeon: walking in goes down a moment later, and coming back puts the player at its door.</summary>
public sealed class DungeonBuilding : BaseBuilding
{
    private const float EnterSeconds = 1;

    public string dungeonId = DungeonScene.Name;
    public required AnimationStateController animator;
    public required Node dungeonDoor;

    /// <summary>Set on the way down, so that the hotel puts the returning player at the door.</summary>
    public static bool comebackFromDungeon
    {
        get => App.Local<Flag>().IsSet;
        set => App.Local<Flag>().IsSet = value;
    }

    public override void Init()
    {
        base.Init();
        animator.PlayAnimation("Idle");
        if (Level <= 0 || !comebackFromDungeon || PlayerController.Existing is not { } player)
            return;
        comebackFromDungeon = false;
        player.Node.Position = dungeonDoor.Position;
        CameraController.Existing?.cameraBrain.Cut();
    }

    public void OnPlayerGetInto(Collider other)
    {
        if (other.Node.Tag != Constants.Tag.PLAYER)
            return;
        animator.PlayAnimation("On");
        other.Node.SetActive(false);
        PlayerPrefController.CurrentMap = SceneTree.Active?.Name ?? DataWrapperMap.CurrentMap.id;
        comebackFromDungeon = true;
        PlayerPrefController.MarkOnce(DungeonLock.VisitedKey);
        this.DelayInvoke(() => SceneController.Instance.LoadScene(dungeonId), EnterSeconds);
    }

    private sealed class Flag
    {
        public bool IsSet { get; set; }
    }
}
