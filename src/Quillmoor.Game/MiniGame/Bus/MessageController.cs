/*
 * Gives the puzzle one shared set of callbacks, reached through Instance. Most slots are plain
 * delegates that outside code can assign, combine, clear or invoke, and null means that nobody is
 * attached. The red notification is an event instead, so outside code only joins or leaves it and
 * raises it through TriggerRedNotification.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The puzzle's holder of named callback slots. It only stores them: whoever assigns a slot also raises it. The red dots
/// listen to it.
/// </summary>
public sealed class MessageController : IRedDotEvent
{
    public static MessageController Instance => App.Local<MessageController>();

    public Action? BossDieEvent;
    public Action? BossJumpEvent;
    public Action? BossAttackEvent;
    public Action? RunOutOfProjectileEvent;
    public Action? CollectibleUpdateEvent;
    public Action<int>? OnSkinSelected;
    public Action<int>? ChangeObstacleTypeEvent;
    public Action<string>? SpecificCollectibleUpdateEvent;

    public event Action<NotificationType>? OnRedNotificationTriggered;

    /// <summary>
    /// A second name for SpecificCollectibleUpdateEvent, not a slot of its own: assigning null here
    /// clears that one too.
    /// </summary>
    public Action<string>? RewardUpdateEvent
    {
        get => SpecificCollectibleUpdateEvent;
        set => SpecificCollectibleUpdateEvent = value;
    }

    public Action? CurrentBuildingChangeEvent { get; set; }
    public Action? AllBuildingCompleteEvent { get; set; }
    public Action? CardChestShopClickEvent { get; set; }
    public Action? NewCardAcquiredEvent { get; set; }
    public Action? RunOutOfMaterialEvent { get; set; }
    public Action? ABuildingCompleteEvent { get; set; }
    public Action? ContinueToBuildEvent { get; set; }
    public Action<int[], float>? AllMaterialsForLastBuildingEvent { get; set; }

    public void TriggerRedNotification(NotificationType type) => OnRedNotificationTriggered?.Invoke(type);
}
