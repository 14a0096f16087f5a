/*
 * Subclasses decide how objects are kept and in what order GetObject returns them, while
 * CreateObjects fills the pool through their Store. Use is tracked by the node's active flag
 * alone.
 */
namespace Quillmoor.Game.Framework;

/// <summary>A stock of objects made from one template. Its user activates an object, and deactivates it to give it back.</summary>
public abstract class Pool<T>(
    Template<T>? template,
    Vector2 hidePosition,
    Node? parent,
    Action<T>? onEveryObjectCreated
)
    where T : Component
{
    public abstract T? GetObject();

    public void CreateObjects(int amount)
    {
        for (var i = 0; i < amount; i++)
        {
            var created = template?.Build() ?? throw new InvalidOperationException("An adopted pool cannot grow.");
            created.Node.LocalPosition = hidePosition;
            (parent ?? SceneTree.Home.Root).AddChild(created.Node).SetActive(false);
            // Stored before the callback runs, so a callback that searches the pool already finds
            // the new object.
            Store(created);
            onEveryObjectCreated?.Invoke(created);
        }
    }

    /// <summary>
    /// Filtered lazily over the live collection, so taking or creating objects inside the loop can
    /// break the enumeration.
    /// </summary>
    public IEnumerable<T> GetActiveObjects() => GetAllObjects().Where(item => item.Node.IsActive);

    public IEnumerable<T> GetInactiveObjects() => GetAllObjects().Where(item => !item.Node.IsActive);

    public abstract IEnumerable<T> GetAllObjects();

    protected abstract void Store(T created);
}
