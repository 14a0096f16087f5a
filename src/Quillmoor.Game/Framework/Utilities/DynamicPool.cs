namespace Quillmoor.Game.Framework;

/// <summary>Hands objects out in turn, and grows when the next one is still in use. Create at least one first.</summary>
public sealed class DynamicPool<T> : Pool<T>
    where T : Component
{
    private readonly List<T> list;
    private readonly int appendNumbers;
    private int index;

    public DynamicPool(
        Template<T> template,
        Vector2 hidePosition,
        Node? parent = null,
        int appendNumbers = 1,
        int capacity = 0,
        Action<T>? onEveryObjectCreated = null
    )
        : base(template, hidePosition, parent, onEveryObjectCreated)
    {
        list = new List<T>(capacity);
        this.appendNumbers = appendNumbers;
    }

    /// <summary>Adopts a list. Without a template, the pool must never need to grow.</summary>
    public DynamicPool(List<T> list, Node? parent = null, int appendNumbers = 1, int capacity = 0)
        : base(template: null, default, parent, onEveryObjectCreated: null)
    {
        this.list = list;
        this.appendNumbers = appendNumbers;
        list.EnsureCapacity(capacity);
    }

    public override T GetObject()
    {
        if (list[index].Node.IsActive)
        {
            index = list.Count;
            CreateObjects(appendNumbers);
        }

        var next = list[index];
        index = (index + 1) % list.Count;
        return next;
    }

    public void RemoveObject(T item)
    {
        // The turn must not be left pointing past the end.
        if (list.Remove(item) && index >= list.Count)
            index = 0;
    }

    public override IEnumerable<T> GetAllObjects() => list;

    protected override void Store(T created) => list.Add(created);
}
