namespace Quillmoor.Game.Player;

/// <summary>A reward's icon that flies across the screen to its counter. It is only for show: the caller pays.</summary>
public sealed class ItemProp : Component
{
    private const int MostIcons = 8;
    private const int MostIconsToOwnTarget = 30;
    private const float SecondsBetweenIcons = 0.1f;
    private const float CurveSeconds = 1;
    private const float JumpSeconds = 0.4f;
    private const float JumpHeight = 200;

    // How far inside the screen's edges the middle of a flight stays, in the HUD's pixels: an icon and a half.
    private const float FlightMargin = 120;
    private const float SwollenScale = 1.15f;
    private const float LeastSwollenScale = 1.01f;
    private const float SwellSeconds = 0.1f;
    private const string Skin = "skin";
    private static readonly Vector2 JumpScatter = new(150, 100);

    public required Image icon;

    private int flight;

    /// <summary>Icons leave a point of the screen one after another, on a curve.</summary>
    public static void Spawn(string itemId, int amount, Vector2 spawnPos, bool isOverlay) =>
        Spawn([new CountObject(itemId, amount)], spawnPos, isOverlay);

    /// <summary>Items that share a target queue up behind each other.</summary>
    public static void Spawn(IEnumerable<CountObject> items, Vector2 spawnPos, bool isOverlay)
    {
        Dictionary<Node, int> sent = [];
        foreach (var item in items)
        {
            if (GetTargetPos(item.id) is not { } target)
                continue;
            var (first, count) = (sent.GetValueOrDefault(target), Math.Clamp(item.Count, 0, MostIcons));
            sent[target] = first + count;
            for (var place = first; place < first + count; place++)
                Take(spawnPos, isOverlay).Curve(item.id, target, place);
        }
    }

    public static void Spawn(string itemId, int amount, Vector2 spawnPos, Node target, bool isOverlay)
    {
        for (var place = 0; place < Math.Min(amount, MostIconsToOwnTarget); place++)
            Take(spawnPos, isOverlay).Curve(itemId, target, place);
    }

    /// <summary>Icons burst out of a node all at once and then dart off, always over the popups.</summary>
    public static void Spawn(string itemId, int amount, Node spawn, bool isOverlay = true)
    {
        var shownId = itemId.Begins(Skin) ? Skin : itemId;
        if (GetTargetPos(shownId) is not { } target)
            return;
        for (var count = Math.Min(amount, MostIcons); count > 0; count--)
            Take(OnScreen(spawn), isOverlay: true).Jump(shownId, target);
    }

    public static void Spawn(IEnumerable<CountObject> items, Node spawnTransform, bool isOverlay = true)
    {
        foreach (var item in items)
            Spawn(item.id, item.Count, spawnTransform, isOverlay);
    }

    /// <summary>Null in a scene without that part of the HUD; then no icon flies.</summary>
    public static Node? GetTargetPos(string itemId)
    {
        var top = TopRegionController.Existing;
        Node? mapButton = BottomRegionController.Existing?.mapBtn;
        return itemId switch
        {
            _ when itemId.Begins(Constants.ID.BUFF_SPEED) => BuffDurationUI.Existing?.IconVehicleTransform ?? mapButton,
            Constants.ID.COIN_ID or "c_5" or "c_6" => top?.coinIcon,
            Constants.ID.GEM_ID => top?.gemIcon,
            Constants.ID.ABILITY_RESOURCE => top?.abilityIcon,
            Constants.ID.TICKET_ID => top?.ticketIcon,
            Constants.ID.EXP_COMBAT_ID or Constants.ID.EXP_ID => top?.expIcon,
            BattlePassMasterKeyManager.ItemId => MasterKeyIconUIController.Existing?.UITransform,
            _ => mapButton,
        };
    }

    protected override void OnWake() => SceneTree.SceneUnloaded.Add(_ => Recycle());

    private static ItemProp Take(Vector2 screenPoint, bool isOverlay)
    {
        var canvases = App.Local<Canvases>();
        var prop = NodePool.Spawn(PropTemplates.Item, screenPoint, isOverlay ? canvases.Overlay : canvases.Normal);
        prop.icon.Enabled = false;
        prop.icon.Color = Color.White.WithAlpha(0);
        return prop;
    }

    private static Vector2 OnScreen(Node node) =>
        node is UiNode element ? element.ScreenPoint : GameUtils.WorldToOverlay(node.Position);

    private void Curve(string itemId, Node target, int place)
    {
        SpriteManager.LoadIcon(itemId, PictureSetter());
        var (start, end) = (Node.Position, OnScreen(target));
        var way = start - end;
        var bulge = new Vector2(way.Y, -way.X) / (way.X * way.Y > 0 ? 4 : -4);
        // The curve bends out no further than the screen's edges, which would cut the icon on its way to a counter there.
        var margin = new Vector2(FlightMargin * (Node.Parent?.WorldScale.Y ?? 1));
        var middle = Vector2.Clamp((start + end) / 2 + bulge, margin, Vector2.Max(margin, Screen.Size - margin));
        Node.FollowPathIn([start, middle, end], CurveSeconds, PathShape.CatmullRom)
            .WithDelay(place * SecondsBetweenIcons)
            .InRealTime()
            .OnStart(() => icon.Enabled = true)
            .OnEnd(() => Arrive(target, withEffect: false));
    }

    private void Jump(string itemId, Node target)
    {
        SpriteManager.LoadIconUI($"{itemId}_icon", PictureSetter());
        icon.Enabled = true;
        var scatter = JumpScatter * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        // The burst stays inside the screen's edges, however near to one it starts.
        var scale = Node.Parent?.WorldScale.Y ?? 1;
        var margin = new Vector2(FlightMargin * scale);
        var landing = Vector2.Clamp(
            Node.Parent?.ToWorld(Node.LocalPosition + scatter) ?? Node.LocalPosition + scatter,
            margin,
            Vector2.Max(margin, Screen.Size - margin)
        );
        var room = (Screen.Height - margin.Y - Math.Max(Node.Position.Y, landing.Y)) / scale;
        Node.JumpLocalTo(Node.Parent?.ToLocal(landing) ?? landing, Math.Clamp(room, 0, JumpHeight), JumpSeconds)
            .WithEase(Ease.OutSine);
        Node.MoveTo(OnScreen(target), Rng.Range(0.5f, 1))
            .WithDelay(JumpSeconds)
            .WithEase(Ease.InCubic)
            .OnEnd(() => Arrive(target, withEffect: true));
    }

    /// <summary>A picture that comes after this flight has ended must not show on the next.</summary>
    private Action<Sprite?> PictureSetter()
    {
        var thisFlight = flight;
        return sprite =>
        {
            if (flight == thisFlight && sprite is not null)
                (icon.Sprite, icon.Color) = (sprite, Color.White);
        };
    }

    private void Arrive(Node target, bool withEffect)
    {
        if (target.Exists() && target.LocalScale.X < LeastSwollenScale)
        {
            if (withEffect)
                target.Find<PlayFxItemController>()?.Play();
            target.ScaleTo(SwollenScale, SwellSeconds).InRealTime().Then(target.ScaleTo(1, SwellSeconds).InRealTime());
        }
        Recycle();
    }

    private void Recycle()
    {
        flight++;
        Node.StopTweens();
        NodePool.Recycle(Node);
    }

    private sealed class Canvases
    {
        public Node Overlay { get; } = Create("Item Prop Canvas Overlay", sortingOrder: 4998);
        public Node Normal { get; } = Create("Item Prop Canvas Normal", sortingOrder: 0);

        private static UiNode Create(string name, int sortingOrder) =>
            SceneTree.Kept.Root.AddChild(Canvas.OnScreen(name, sortingOrder).With(new CanvasDynamicAdjust()).Node);
    }
}
