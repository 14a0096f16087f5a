namespace Quillmoor.Game.Tests;

/// <summary>The first hotel's map, or another's, with bare rooms, no guests and no interface.</summary>
internal static class EmptyHotel
{
    /// <param name="hotelId">Another hotel's plan, in the same bare way.</param>
    public static HotelMap Open(TestGame game, bool withPlayer = false, string hotelId = "Surface_1")
    {
        HotelMap? map = null;
        SceneTree.Active = SceneTree.Create(
            "Hotel",
            root =>
            {
                map = new HotelMap(FloorPlan.Load(hotelId), root, PlaceCatalog.Bare);
                if (withPlayer)
                    PlayerTemplate.AddToHotel(root, map.Start);
            }
        );
        game.Step(2);
        return map!;
    }

    public static void PutPlayerAt(Vector2 position)
    {
        PlayerController.Instance.Node.Position = position;
        CameraController.Instance.cameraBrain.Cut();
    }

    public static Cell CellAt(Vector2 position) => GridBuildSystem.Instance.WorldToCell(position);

    /// <summary>Puts a component into the hotel, on a node of its own.</summary>
    public static T Place<T>(T component, Vector2 position = default)
        where T : Component
    {
        var node = new Node { LocalPosition = position };
        node.Add(component);
        SceneTree.Home.Root.AddChild(node);
        return component;
    }

    /// <summary>Records a quest as done and announces it, without spawning its followers.</summary>
    public static void Complete(string questId)
    {
        DataWrapperMap.CurrentMap.questsComplete.Add(questId);
        Bus.Send(KeshMessageType.OnCompleteQuest, questId);
    }

    public static void ReachLevel(int level)
    {
        DataWrapperInfo.Level = level;
        Bus.Send(KeshMessageType.OnLevelUp);
    }
}
