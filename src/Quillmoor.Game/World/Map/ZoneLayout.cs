namespace Quillmoor.Game.World;

/// <summary>The template of a zone. Its node stands at its board, which is where quests measure to.</summary>
public static class ZoneLayout
{
    public static ZoneObject Build(PlanZone plan)
    {
        var root = new Node(plan.Id) { LocalPosition = PlanSpace.ToWorld(plan.Board ?? plan.Area.ToRect().Center) };
        var zone = root.Add(new ZoneObject { id = plan.Id, bounds = plan.Bounds });
        if (plan.Board is null)
            return zone;

        var board = root.AddChild("Board").AddChild(UnlockBoardLayout.Build(BoardStyle.Zone).Node);
        (zone.unlockRequirePanel, zone.focusAnchor) = (board.Get<UnlockUI>(), board);
        NotEnoughResourceLayout.AddTo(zone.unlockRequirePanel);

        // Beside the board and the places, not above them: it hears only what the board's relay passes on.
        var delivery = root.AddChild("Delivery");
        zone.objectTakeResource = delivery.Add(
            new ObjectTakeResource { propTargetPos = delivery, FillObjectClip = Sounds.CashPouring }
        );
        zone.Opened.Bind(() => Constants.ObjectFxName.fx_unlock_room.Spawn(root.Position));
        return zone;
    }
}
