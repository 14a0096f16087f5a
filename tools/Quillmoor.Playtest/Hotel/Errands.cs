namespace Quillmoor.Playtest;

/// <summary>
/// What a player in the hotel would walk to next, read from the scene: a guest waiting at the desk, a room to clean,
/// cash to pick up, the quest whose price the player holds, and last the place that the guide's arrow shows.
/// </summary>
internal sealed class Errands
{
    private const float PickUpDistance = 0.5f;
    private const float GuideDistance = 1;

    /// <summary>How long a pile of cash is left alone after the bot failed to reach it.</summary>
    private readonly Dictionary<Node, double> unreachable = [];

    public Errand? Next() =>
        PayForAQuest()
        ?? AtTheDesk()
        ?? CleanARoom()
        ?? AtTheGym()
        ?? CleanAMachine()
        ?? PickUpCash()
        ?? FollowTheGuide()
        ?? BackToTheDesk();

    private static Vector2 PlayerAt => PlayerController.Instance.rb.Position;

    private static FrontDesk? PlayerDesk =>
        MapManager
            .Instance.GetObjectsById(FrontDesk.Id)
            .OfType<FrontDesk>()
            .FirstOrDefault(desk => desk.forPlayer && desk.Node.IsActive && !FrontDesk.IsReceptionHired);

    /// <summary>A guest is waiting for a room that is ready.</summary>
    private static Errand? AtTheDesk() =>
        PlayerDesk is { } desk && desk.interactiveZone.IsActive
            ? Errand.WorkAt("checking a guest in at the desk", desk)
            : null;

    /// <summary>The nearest piece of a room whose guest has gone.</summary>
    private static Errand? CleanARoom()
    {
        var piece = MapManager
            .Instance.GetObjectsById(BedRoom.RegistryKey)
            .OfType<BedRoom>()
            .Where(room => room.Level > 0 && room.Sleeper is null && !room.CheckCleanDone())
            .SelectMany(room => room.listFurniture)
            .Where(piece => piece.Node.IsActive && !piece.isActiveDone && piece.groupActive.IsActive)
            .MinBy(piece => Vector2.Distance(piece.CleanPoint.Position, PlayerAt));
        return piece is null ? null : Errand.WorkAt($"cleaning {piece.bedRoom.id}", piece);
    }

    /// <summary>A gym guest waits at the head of the desk's queue and a machine is free.</summary>
    private static Errand? AtTheGym() =>
        SceneTree.Active!.Root.FindInChildren<FrontDeskGym>() is { groupActive.IsActive: true } desk
            ? Errand.WorkAt("sending a guest to the treadmills", desk)
            : null;

    /// <summary>The nearest used machine of the gym, to be wiped down.</summary>
    private static Errand? CleanAMachine()
    {
        var spot = MapManager
            .Instance.GetObjectsById(Treadmill.RegistryKey)
            .OfType<Treadmill>()
            .Where(machine => machine.Exists() && machine.isUsed)
            .Select(machine => machine.objectGiveResource.Node.Find<ObjectCanActive>())
            .OfType<ObjectCanActive>()
            .Where(spot => spot.groupActive.IsActive)
            .MinBy(spot => Vector2.Distance(spot.activePoint.Position, PlayerAt));
        return spot is null ? null : Errand.WorkAt("wiping down a treadmill", spot);
    }

    /// <summary>The nearest pile of cash at the desks or on the floor.</summary>
    private Errand? PickUpCash()
    {
        var piles = SceneTree
            .Active!.Root.FindAllInChildren<GroundProp>()
            .Where(pile =>
                pile.Node.IsActive
                && pile.col.Enabled
                && pile.charactersCanHarvester.Contains(CharacterType.Player)
                && !(unreachable.TryGetValue(pile.Node, out var until) && until > Time.Now)
            );
        var nearest = piles.MinBy(pile => Vector2.Distance(pile.Node.Position, PlayerAt));
        return nearest is null
            ? null
            : new Errand($"picking up {nearest.itemId}", nearest.Node.Position, PickUpDistance);
    }

    /// <summary>The pay point of an open quest whose whole price the player holds, the most urgent first.</summary>
    private static Errand? PayForAQuest()
    {
        var first = QuestUI.Existing?.GetCurrentQuestByPriority() ?? "";
        var quests = DataWrapperQuest.MainQuest.Select(state => state.Id).OrderBy(id => id == first ? 0 : 1);
        foreach (var questId in quests)
        {
            if (ConfigWrapperQuest.GetQuestData(questId) is { } quest && QuestTargets.PayPoint(quest) is { } point)
                return new Errand($"paying for {questId}", point);
        }
        return null;
    }

    /// <summary>The guide's arrow at the player's feet shows the way.</summary>
    private static Errand? FollowTheGuide() =>
        DirectArrowPlayer.Existing?.focusTarget is { } target && target.Exists() && target.IsActive
            ? new Errand("following the guide's arrow", target.Position, GuideDistance)
            : null;

    /// <summary>Nothing else to do: wait where the next guest will come.</summary>
    private static Errand? BackToTheDesk() =>
        PlayerDesk is { } desk ? new Errand("waiting at the desk", desk.activePoint.Position, GuideDistance) : null;
}
