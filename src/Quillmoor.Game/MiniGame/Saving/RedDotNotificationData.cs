namespace Quillmoor.Game.MiniGame;

/// <summary>The red dots that have been seen.</summary>
public sealed class RedDotNotificationData
{
    public List<NotificationTypeData> notificaionTypeDatas = [];
}
