namespace Quillmoor.Game.Framework;

/// <summary>
/// A popup of which each scene has one instance. That is made hidden under the <see cref="PopupManager"/> on first use, so
/// it is initialised at once but wakes only when it is first shown.
/// </summary>
public abstract class BasePopup<T> : Component, IPopup
    where T : BasePopup<T>
{
    public static T Instance => Existing ?? Adopt(CreateCopy());

    /// <summary>The instance if it has been made, for callers that must not make one.</summary>
    public static T? Existing => Slot.Instance.OrNull();

    public static bool IsNull => Existing is null;

    private static ClassSlot Slot => App.Local<ClassSlot>();

    public static void AssignTemplate(Template<T> template) => Slot.Template = template;

    /// <summary>Makes the instance now, of a popup that the scene has placed under the host if there is one.</summary>
    public static void SelfInstantiate()
    {
        if (IsNull)
            Adopt(PopupManager.Instance.Node.FindInChildren<T>(includeInactive: true) ?? CreateCopy());
    }

    /// <summary>A hidden copy under the host, apart from the single instance.</summary>
    public static T CreateCopy()
    {
        var copy =
            Slot.Template?.Build()
            ?? throw new InvalidOperationException($"No popup host lists a template for {typeof(T).Name}.");
        copy.Node.SetActive(false);
        PopupManager.Instance.Node.AddChild(copy.Node);
        return copy;
    }

    /// <summary>Opened again at each showing; every button that pays or charges asks it first.</summary>
    public ClaimGuard Claim { get; } = new();

    public virtual void OnClickClose() { }

    /// <summary>Runs once, as the instance is made.</summary>
    protected virtual void Initialize() { }

    /// <summary>Asks the host to show this popup in its turn.</summary>
    protected void Enqueue(Action? onShow = null) => PopupManager.Instance.AddPopupToQueue(Node, onShow);

    /// <summary>Lets the next popup come.</summary>
    protected void Dequeue() => PopupManager.Existing?.RemovePopupToQueue(Node);

    private static T Adopt(T popup)
    {
        // Stored first, so that a set-up which asks for the instance finds this one.
        Slot.Instance = popup;
        popup.Node.SetActive(false);
        popup.Initialize();
        PopupManager.Instance.OnPopupInitialize(popup);
        return popup;
    }

    private sealed class ClassSlot
    {
        // An instance left from a scene that is gone would keep all of that scene in memory.
        public ClassSlot() => SceneTree.SceneUnloaded.Add(_ => Instance = Instance.OrNull());

        public T? Instance { get; set; }

        public Template<T>? Template { get; set; }
    }
}
