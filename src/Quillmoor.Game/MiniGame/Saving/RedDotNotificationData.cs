namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The red dots' conditions, in the order they were first asked for. Changes reach the file with the puzzle's next save.
/// </summary>
public sealed class RedDotNotificationData
{
    public List<NotificaionTypeData> notificaionTypeDatas = [];

    /// <summary>A condition never asked for before is written down as clear.</summary>
    public bool GetCondition(int id)
    {
        if (Entry(id) is { } entry)
            return entry.value;
        notificaionTypeDatas.Add(new NotificaionTypeData { id = id });
        return false;
    }

    public bool GetCondition(NotificationType type) => GetCondition((int)type);

    public void SetCondition(int id, bool value)
    {
        if (Entry(id) is { } entry)
            entry.value = value;
        else
            notificaionTypeDatas.Add(new NotificaionTypeData { id = id, value = value });
    }

    public void SetCondition(NotificationType type, bool value) => SetCondition((int)type, value);

    private NotificaionTypeData? Entry(int id) => notificaionTypeDatas.Find(entry => entry.id == id);
}
