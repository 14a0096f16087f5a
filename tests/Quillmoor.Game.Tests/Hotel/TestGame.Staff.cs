namespace Quillmoor.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>The member of staff of a post, hidden or not.</summary>
    public T Staff<T>(string postId)
        where T : Component =>
        MapManager.Instance.GetObjectByExactlyId(postId)!.Node.FindInChildren<T>(includeInactive: true)!;

    public WCRoom Washroom(string id) =>
        MapManager.Instance.GetObjectsById(WCRoom.RegistryKey).OfType<WCRoom>().Single(room => room.id == id);

    public CarBarie Barrier => SceneTree.Find<CarBarie>()!;

    /// <summary>Empties a toilet as three guests would.</summary>
    public static void UseUp(Toilet toilet)
    {
        for (var use = 0; use < Toilet.Uses; use++)
            toilet.OnUserDone();
    }
}
