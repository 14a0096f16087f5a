/*
 * Assembles two levels of nodes: a root that carries the trigger area and the controller, and
 * under it the guest, which the controller shows and hides. Keeping them apart lets the
 * supervising routine and the trigger go on while the guest is away. The guest's effects are built
 * first, because CustomerVip receives them, along with its route, when it is created; the
 * controller comes last, since it needs that CustomerVip.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>Builds the VIP guest and its supervisor: the offer area at the waiting place, the start, and the lobby tour.</summary>
public static class VipTemplate
{
    private const float OfferRadius = 1.4f;
    private const float MarkerHeight = 2.5f;
    private const float ArrowHover = 4.6f;
    private static readonly Vector2 SnoreOffset = new(0.35f, 1.25f);

    public static Node Build(Place place)
    {
        var root = place.CreateRoot();
        root.Layer = PhysicsLayers.Get(Constants.LayerName.PLAYER_INTERACT_ONLY);
        root.Add(new CircleCollider(OfferRadius) { IsTrigger = true });
        root.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Violet)) { SortingLayer = SortingLayer.Background });

        // Starts hidden, and everything added below it is hidden with it until the controller
        // activates this node.
        var vip = new Node("Vip") { ActiveSelf = false };
        var figure = Figure.Vip(vip);
        var marker = vip.AddChild(
            new Node("Marker") { ActiveSelf = false, LocalPosition = new Vector2(0, MarkerHeight) }
        );
        marker.AddWorldCanvas(order: 10).AddFittingBubble(new Insets(14, 10)).AddIcon("crown", 72).Pulsing(0.08f);
        var sparkle = vip.AddChild(new Node("Sparkle") { ActiveSelf = false, LocalPosition = new Vector2(0, 1) });
        sparkle.Add(new Particles(EffectArt.SpecialItem) { SortingLayer = SortingLayer.Foreground });
        var snore = vip.AddChild(Constants.ObjectFxName.fx_sleep.Build().Node);
        snore.LocalPosition = SnoreOffset;
        // The effect comes ready-made from its own builder, so it is switched off here rather than
        // in an initializer as its siblings are.
        snore.SetActive(false);
        var arrow = vip.AddChild(new Node("Arrow") { ActiveSelf = false });
        ArrowFind.AddBobbingArrow(arrow, ArrowHover, 0.3f, 0.8f, 90, 900);

        // The route comes from the place: its "start" point, its centre to wait at, then "tour0"
        // to "tour3" in that order.
        var customer = vip.Add(
            new CustomerVip
            {
                id = CustomerVip.Id,
                animator = figure.Body,
                UIActive = marker,
                itemFx = sparkle,
                sleepFx = snore,
                arrowTutorial = arrow,
                head = figure.Head,
                startPointCustomer = place.World("start"),
                waitingPointCustomer = place.Center,
                listTransformMove = [.. Enumerable.Range(0, 4).Select(index => place.World($"tour{index}"))],
            }
        );
        root.AddChild(vip);
        root.Add(new CustomerVipController { customer = customer });
        return root;
    }
}
