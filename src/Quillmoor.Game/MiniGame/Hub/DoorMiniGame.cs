namespace Quillmoor.Game.MiniGame;

/// <summary>
/// Dresses a building's doors for the puzzle while the building's first quest still opens puzzle levels, and plainly
/// otherwise: once, a second after the scene starts.
/// </summary>
public sealed class DoorMiniGame : Component
{
    private const float DressSeconds = 1;

    public List<SpriteRenderer> listDoor = [];
    public required Sprite doorMiniGame;
    public required Sprite doorNormal;

    /// <summary>The quest that builds a building, which opens puzzle levels when it is listed.</summary>
    public static string QuestOf(string buildingId) => "q_" + buildingId + "_1";

    /// <summary>Whether the shipped list of quests names the building's, so that its template gives it doors to dress.</summary>
    public static bool IsHostedBy(string buildingId) =>
        new LevelUnlockTwistPinsConfig().questUnlock.Contains(QuestOf(buildingId));

    protected override void OnStart() => StartRoutine(Dress());

    private IEnumerator<Wait> Dress()
    {
        yield return Wait.Seconds(DressSeconds);
        var building = Node.FindInParents<BaseBuilding>();
        var sprite =
            building is not null && MiniGameManager.IsQuestUnlockMiniGame(QuestOf(building.id))
                ? doorMiniGame
                : doorNormal;
        foreach (var door in listDoor)
            door.Sprite = sprite;
    }
}
