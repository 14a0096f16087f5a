/*
 * Runs a countdown that ends in showing a hint. Enabling or a new quest sets it to 2 s; when it
 * runs out, OnUpdate reads the first main quest's text key into activeTut and shows it. An empty
 * activeTut means that no hint is due, and the message handlers, ShowAgain and HideHint all go by
 * it.
 */
namespace Quillmoor.Game.Tutorial;

/// <summary>Puts the first quest's hint under the quest bar, 2 s after a quest opens, until the quest is reached.</summary>
public sealed class TextTut : Component, IMessageHandle
{
    private const float DelaySeconds = 2;
    /// <summary>
    /// Too large to run out: a float this size has steps of 8, so taking off a frame's time leaves
    /// it unchanged.
    /// </summary>
    private const float Never = 100000000;
    private const float ShowSeconds = 999999;

    public string activeTut = "";
    public float timer = Never;

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnSpawnQuest:
                timer = DelaySeconds;
                break;
            case KeshMessageType.OnCompleteQuest:
                timer = Never;
                HideHint();
                break;
            case KeshMessageType.OnProgressQuest when activeTut.Length > 0 && IsFirstQuestReached():
                timer = Never;
                HideHint();
                break;
            // activeTut holds the key and not the words, so showing it again translates it anew.
            case KeshMessageType.OnChangeLanguage
                when activeTut.Length > 0 && Notify.Existing is { Node.IsActive: true }:
                ShowHint();
                break;
        }
    }

    /// <summary>Puts the hint back after something covered it.</summary>
    public void ShowAgain()
    {
        if (activeTut.Length > 0)
            ShowHint();
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, Messages);
        // A quest that is already open sends no new message, so enabling starts the wait itself.
        timer = DelaySeconds;
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, Messages);

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0)
            return;
        // Stopped before the lookup, or the lookup would run again on each later frame.
        timer = Never;
        var quest = DataWrapperQuest.MainQuest.FirstOrDefault();
        activeTut = quest is null ? "" : ConfigWrapperQuest.GetQuestData(quest.Id)?.tutText ?? "";
        if (activeTut.Length > 0)
            ShowHint();
    }

    private static ReadOnlySpan<KeshMessageType> Messages =>
        [
            KeshMessageType.OnSpawnQuest,
            KeshMessageType.OnCompleteQuest,
            KeshMessageType.OnProgressQuest,
            KeshMessageType.OnChangeLanguage,
        ];

    private static bool IsFirstQuestReached() =>
        DataWrapperQuest.MainQuest.FirstOrDefault() is { } quest
        && ConfigWrapperQuest.GetQuestData(quest.Id) is { } data
        && quest.Progress >= data.requirement.Count;

    /// <summary>A guide's caption goes first; the hint waits for <see cref="ShowAgain"/>.</summary>
    private void ShowHint()
    {
        if (TutorialOverlay.Existing?.IsLifting != true)
            Notify.Instance.Show(GameUtils.GetTranslateText(activeTut), Notify.Position.BelowQuest, ShowSeconds);
    }

    private void HideHint()
    {
        // With no hint due, whatever else stands under the quest bar is left alone.
        if (activeTut.Length == 0)
            return;
        Notify.Existing?.Hide(Notify.Position.BelowQuest);
        activeTut = "";
    }
}
