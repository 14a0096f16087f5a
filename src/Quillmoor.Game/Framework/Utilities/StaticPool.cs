namespace Quillmoor.Game.Framework;

/// <summary>Hands a fixed set of objects out in turn, whether or not they are still in use.</summary>
public sealed class StaticPool<T>(Template<T> template, Vector2 hidePosition, Action<T>? onEveryObjectCreated = null)
    : Pool<T>(template, hidePosition, parent: null, onEveryObjectCreated)
    where T : Component
{
    private readonly Queue<T> queue = new();

    public int Count => queue.Count;

    public override T? GetObject()
    {
        if (!queue.TryDequeue(out var next))
        {
            Log.Info($"The pool of {typeof(T).Name} is empty.");
            return null;
        }

        queue.Enqueue(next);
        return next;
    }

    public override IEnumerable<T> GetAllObjects() => queue;

    protected override void Store(T created) => queue.Enqueue(created);
}
