namespace Quillmoor.Game.Progression;

/// <summary>Where a buff would be offered. The game shows no such offer.</summary>
public static class BuffUI
{
    public static void ShowForceBuff(string buffName) { }

    /// <summary>Shows nothing, so <paramref name="onTaken"/> is never called.</summary>
    public static void Show(string buffName, Action onTaken) { }

    public static void OnClickClose() { }
}
