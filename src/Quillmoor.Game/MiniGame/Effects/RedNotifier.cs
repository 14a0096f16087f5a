namespace Quillmoor.Game.MiniGame;

/// <summary>What a red dot can stand for. Set k is k × 1000, and its chest k × 1000 + k.</summary>
public enum NotificationType
{
    NewCard = 0,
    ChestInSetAvailable = 1,
    DuplicateCardTradingAvailable = 2,
    CardSet1 = 1000,
    CardSet2 = 2000,
    CardSet3 = 3000,
    CardSet4 = 4000,
    CardSet5 = 5000,
    CardSet6 = 6000,
    CardSet7 = 7000,
    CardSet8 = 8000,
    CardSet9 = 9000,
    CardSet10 = 10000,
    CardSet11 = 11000,
    CardSet12 = 12000,
    Chest1 = 1001,
    Chest2 = 2002,
    Chest3 = 3003,
    Chest4 = 4004,
    Chest5 = 5005,
    Chest6 = 6006,
    Chest7 = 7007,
    Chest8 = 8008,
    Chest9 = 9009,
    Chest10 = 10010,
    Chest11 = 11011,
    Chest12 = 12012,
}

/// <summary>Tells the red dots that one of their conditions may have changed.</summary>
public interface IRedDotEvent
{
    event Action<NotificationType>? OnRedNotificationTriggered;
}

/// <summary>Shows its dot while any of its conditions is set in the puzzle's save.</summary>
public class RedNotifier : BehaviourCore
{
    public Node? targetImage;
    public List<NotificationType> conditions = [];
    public RedDotNotificationData? redDotNotificationData;
    public IRedDotEvent? redDotEvent;

    protected override void OnWake()
    {
        redDotEvent = MessageController.Instance;
        redDotNotificationData = dataManager?.data.RedDotNotificationData;
        redDotEvent.OnRedNotificationTriggered += RedNotificationEvent;
    }

    protected override void OnStart() => CheckConditions();

    public virtual void RedNotificationEvent(NotificationType type)
    {
        if (conditions.Contains(type))
            CheckConditions();
    }

    public virtual void CheckConditions()
    {
        var data = redDotNotificationData ??= dataManager?.data.RedDotNotificationData;
        var shown = data is not null && conditions.Any(data.GetCondition);
        targetImage?.SetActive(shown);
    }

    protected override void OnDestroy()
    {
        if (redDotEvent is not null)
            redDotEvent.OnRedNotificationTriggered -= RedNotificationEvent;
    }
}
