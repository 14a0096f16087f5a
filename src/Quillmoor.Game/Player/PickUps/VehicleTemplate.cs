/*
 * Assembles a vehicle's node tree from its art. The shadow hangs from the root, but the seat and
 * both views hang from the chassis, which the animator's clips lift, so the seat bobs while the
 * shadow stays down.
 */
namespace Quillmoor.Game.Player;

/// <summary>Builds a vehicle round its rider, who has the sorting order 0.</summary>
public static class VehicleTemplate
{
    public static Template<Vehicle> Of(VehicleArt art) => new(() => Build(art));

    private static Vehicle Build(VehicleArt art)
    {
        var root = new Node("Vehicle");
        root.AddChild("Shadow").Add(new SpriteRenderer(art.Shadow) { SortingOrder = -2 });
        var chassis = root.AddChild("Chassis");
        var vehicle = new Vehicle
        {
            Animator = root.Add(Suspension(chassis)),
            Icon = chassis.AddChild("Seat", new Vector2(0, art.RiderHeight)),
            frontGroup = AddView(chassis, art, fromBehind: false),
            backGroup = AddView(chassis, art, fromBehind: true),
        };
        // Only the front view shows until ChangeSpriteGroup picks one by direction.
        vehicle.backGroup.SetActive(false);
        return root.Add(vehicle);
    }

    private static Node AddView(Node chassis, VehicleArt art, bool fromBehind)
    {
        var view = chassis.AddChild(fromBehind ? "Back" : "Front");
        // Orders -1 and 1 put the rider's 0 between a view's halves, both over the shadow's -2.
        view.AddChild("Far").Add(new SpriteRenderer(art.BehindRider(fromBehind)) { SortingOrder = -1 });
        view.AddChild("Near").Add(new SpriteRenderer(art.BeforeRider(fromBehind)) { SortingOrder = 1 });
        return view;
    }

    private static Animator Suspension(Node chassis)
    {
        // Each track ends at its clip's length on its starting height, 0, so the loop closes
        // without a jump.
        var idle = new Clip("Idle", 1).Looping().Track(Lift, (0, 0), (0.5f, 0.02f), (1, 0));
        var drive = new Clip("Move", 0.4f).Looping().Track(Lift, (0, 0), (0.2f, 0.05f), (0.4f, 0));
        var graph = new StateGraph { DefaultState = idle.Name }
            .Add(idle)
            .Add(drive);
        return new Animator(graph.Choose((animator, _) => animator.GetFloat("Speed") > 0 ? drive.Name : idle.Name));

        // Overwrites the whole local position, so the chassis keeps no other offset while a clip
        // plays.
        void Lift(float height) => chassis.LocalPosition = new Vector2(0, height);
    }
}
