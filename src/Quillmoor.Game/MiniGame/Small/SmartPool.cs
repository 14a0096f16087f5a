namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The puzzle's way to the engine's <see cref="NodePool"/>: copies of a template are named after it with a running
/// number and know their template, and copies that no pool made are only switched off when given back.
/// </summary>
public sealed class SmartPool : SingleInstance<SmartPool>
{
    public const int DEFAULT_POOL_SIZE = 5;

    /// <summary>Where spawned things go when nothing else is named, and free copies wait.</summary>
    public static readonly Vector2 DefaultPosition = new(-10000, -10000);

    /// <summary>The number of copies made so far, by template.</summary>
    public Dictionary<Template, int>? pools;

    public Node Container => Node;

    public void Init(Template template, int count)
    {
        pools ??= [];
        pools.TryAdd(template, 0);
    }

    /// <summary>Makes <paramref name="count"/> copies at once and puts them away.</summary>
    public void Preload(Template template, int count, Node parent)
    {
        Init(template, count);
        var copies = Enumerable.Range(0, count).Select(_ => Spawn(template, DefaultPosition, 0, parent)).ToList();
        copies.ForEach(copy => Despawn(copy, resetParent: true));
    }

    /// <summary>Makes <paramref name="count"/> copies of every template registered under the folder <paramref name="path"/>.</summary>
    public void PreloadResource(string path, int count)
    {
        foreach (var address in Assets.AddressesUnder(path))
            if (Assets.LoadNow<Template>(address) is { } template)
                Preload(template, count, Container);
    }

    public Node Spawn(Template template, Vector2 position, float rotation, Node parent)
    {
        Init(template, DEFAULT_POOL_SIZE);
        var copy = NodePool.Spawn(template, position, parent);
        copy.Rotation = rotation;
        if (copy.Find<PoolIdentify>() is null)
        {
            var number = pools![template]++;
            copy.Name = copy.Name + (number < 10 ? "_0" : "_") + number;
            copy.Add(new PoolIdentify { template = template });
        }
        return copy;
    }

    public Node Spawn(Template template, Node parent) => Spawn(template, DefaultPosition, 0, parent);

    /// <summary>Takes a copy back; one that no pool made is only switched off.</summary>
    public void Despawn(Node copy, bool resetParent)
    {
        copy.Position = DefaultPosition;
        if (copy.Find<PoolIdentify>() is null)
            copy.SetActive(false);
        else
            NodePool.Recycle(copy);
    }
}
