namespace Quillmoor.Game.Dungeon;

/// <summary>
/// The boss's health across the top of the screen, from the boss's arrival until its stage is cleared. Where a stage
/// holds more than one boss, the bar stays while any of them stands, and follows the one that came last.
/// </summary>
public sealed class BossHpBarUI : SingleInstance<BossHpBarUI>, IMessageHandle
{
    public required ProgressBar healthBar;
    public CharacterCombatStatCollection? baseStat;
    public CharacterCombatStatCollection? currentStat;

    private readonly List<(CharacterCombatStatCollection Base, CharacterCombatStatCollection Current)> standing = [];

    protected override void OnWake()
    {
        healthBar.UpdateOnInvisible = true;
        Hide();
    }

    protected override void OnEnable() =>
        Bus.Subscribe(this, KeshMessageType.OnCharacterKilled, KeshMessageType.OnClearStage);

    protected override void OnDisable() =>
        Bus.Unsubscribe(this, KeshMessageType.OnCharacterKilled, KeshMessageType.OnClearStage);

    public void SubscribeStat(CharacterCombatStatCollection baseStat, CharacterCombatStatCollection currentStat)
    {
        Node.SetActive(true);
        (this.baseStat, this.currentStat) = (baseStat, currentStat);
        standing.RemoveAll(boss => boss.Current == currentStat);
        standing.Add((baseStat, currentStat));
    }

    /// <summary>A boss has left: the bar goes with the last of them, or turns to one still standing.</summary>
    public void Release(CharacterCombatStatCollection currentStat)
    {
        standing.RemoveAll(boss => boss.Current == currentStat);
        if (standing.Count == 0)
            Hide();
        else if (this.currentStat == currentStat)
            (baseStat, this.currentStat) = standing[^1];
    }

    public void Hide()
    {
        standing.Clear();
        Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (baseStat is not null && currentStat is not null)
            healthBar.SetValue(currentStat.GetStat(StatType.Hp), baseStat.GetStat(StatType.Hp));
    }

    public void Handle(Message message)
    {
        switch (message.data)
        {
            case [StageType.Boss, ..] when message.type == KeshMessageType.OnClearStage:
            case [PlayerCombat, ..] when message.type == KeshMessageType.OnCharacterKilled:
                Hide();
                break;
        }
    }
}
