namespace Quillmoor.Game.Dungeon;

/// <summary>
/// Says which room of the run the hero stands in, out of how many, so that the way to the boss can be judged; in the
/// boss's room the boss's bar takes its place.
/// </summary>
public sealed class RoomCounter : Component
{
    public const string Key = "text_dungeon_room";
    public const string English = "Room {0}/{1}";
    private const float CheckSeconds = 0.25f;

    public required Node board;
    public required Label label;
    private float wait;
    private (int Room, int Rooms, string Pattern) shown;

    protected override void OnUpdate()
    {
        if ((wait -= Time.Delta) > 0)
            return;
        wait = CheckSeconds;
        var room = RoomOfHero(out var rooms, out var isBoss);
        board.SetActive(room > 0 && !isBoss);
        if (room <= 0 || isBoss)
            return;
        var pattern = Localization.Get(Key, English);
        if (shown == (room, rooms, pattern))
            return;
        shown = (room, rooms, pattern);
        label.Text = string.Format(pattern, room, rooms);
    }

    /// <summary>
    /// The room the hero stands in, counted from 1 at the room that the run begins in, or 0 while the run is not built or
    /// the hero is between rooms.
    /// </summary>
    private static int RoomOfHero(out int rooms, out bool isBoss)
    {
        (rooms, isBoss) = (0, false);
        if (StageManager.Existing is not { IsBuilt: true } run || PlayerController.Existing is not { } player)
            return 0;
        var first = run.EntryIndex;
        rooms = run.Stages.Count - first;
        var at = player.Node.Position;
        for (var i = first; i < run.Stages.Count; i++)
        {
            if (run.Stages[i] is { } stage && stage.volume.Contains(at))
            {
                isBoss = stage.type == StageType.Boss;
                return i - first + 1;
            }
        }
        return 0;
    }
}
