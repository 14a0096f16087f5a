namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The run's end as the hero sees it: when the boss falls a banner says so and points to the gate home, with a fanfare,
/// and fades while the hero gathers the loot.
/// </summary>
public sealed class VictoryBanner : Component, IMessageHandle
{
    public const string ShowState = "Show";
    public const string TitleKey = "text_dungeon_victory";
    public const string TitleEnglish = "Victory!";
    public const string LineKey = "text_dungeon_gate_open";
    public const string LineEnglish = "The gate home is open";

    public required Node banner;
    public required Animator animator;

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnClearStage);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnClearStage);

    public void Handle(Message message)
    {
        if (message.data is not [StageType.Boss, ..])
            return;
        banner.SetActive(true);
        animator.Restart(ShowState);
        AudioManager.Instance.PlayOneShot(Sounds.PuzzleWin, overlap: true);
    }
}
