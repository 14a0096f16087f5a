namespace Quillmoor.Game.Dungeon;

/// <summary>The boss's health across the top of the screen, from the boss's arrival until its stage is cleared.</summary>
public sealed class BossHpBarUI : SingleInstance<BossHpBarUI>, IMessageHandle
{
    public required ProgressBar healthBar;
    public CharacterCombatStatCollection? baseStat;
    public CharacterCombatStatCollection? currentStat;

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
    }

    public void Hide() => Node.SetActive(false);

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
