namespace Quillmoor.Game.Framework;

/// <summary>Tidying operations for whoever lays out a scene.</summary>
public sealed class SpriteReplaceUtil : Component
{
    public Tilemap? sourceTileMap;
    public Tilemap? targetTileMap;

    /// <summary>Moves every tile of the source layer onto the target layer.</summary>
    public void OverrideTileMap()
    {
        if (sourceTileMap is null || targetTileMap is null)
            return;
        sourceTileMap.CompressBounds();
        targetTileMap.CompressBounds();
        foreach (var (cell, tile) in sourceTileMap.TilesByColumn())
            targetTileMap.SetTile(cell, tile);
        sourceTileMap.Clear();
    }

    /// <summary>Keeps the last child of each name, and sets the others aside.</summary>
    public Node RemoveDuplicate()
    {
        var seen = new HashSet<string>();
        return SetAside("Duplicates", [.. Node.Children.Reverse().Where(child => !seen.Add(child.Name))]);
    }

    /// <summary>Sets aside the renderers below it that have no sprite.</summary>
    public Node CheckNull() =>
        SetAside(
            "Null Sprite",
            [
                .. Node.FindAllInChildren<SpriteRenderer>(includeInactive: true)
                    .Where(renderer => renderer.Sprite is null)
                    .Select(renderer => renderer.Node),
            ]
        );

    private static Node SetAside(string name, List<Node> nodes)
    {
        var holder = SceneTree.Home.Root.AddChild(name);
        foreach (var node in nodes)
            node.SetParent(holder, keepWorldPlacement: true);
        return holder;
    }
}
