namespace Quillmoor.Game.Player;

/// <summary>The two pick-ups that the <see cref="SpawnObjectManager"/> lays, and the cash cases' looks.</summary>
public static class PickUpTemplates
{
    /// <summary>The floor that a pick-up's look covers, in cells, which the player takes like a pad's.</summary>
    public const float TouchCells = 1.4f;

    /// <summary>The case is painted at the size of a suitcase, and shown larger, so that it catches the eye.</summary>
    private const float CaseScale = 1.7f;

    /// <summary>Undoes the look's own scale, so that a look is shown as large as it was made.</summary>
    private static readonly Vector2 SpawnScale = new(1 / VehicleInGround.LookScale);

    public static Template<VehicleInGround> Vehicle { get; } =
        new(() => Build("VehicleInGround", VehiclePopup.FirstTimeKey, PickUpOfferLayout.Vehicle));

    public static Template<VehicleInGround> Cash { get; } =
        new(() => Build("CashInGround", CashPopup.FirstTimeKey, PickUpOfferLayout.Cash));

    /// <summary>The looks and the popups' pictures of "cashObject_{hotel}_{size}".</summary>
    public static void Register()
    {
        foreach (var hotelId in HotelScene.Ids)
        {
            var hotel = hotelId[^1];
            for (var size = 1; size <= CashCaseArt.Sizes; size++)
            {
                var (id, caseSize) = ($"cashObject_{hotel}_{size}", size);
                Assets.Register(id, () => CaseLook(hotelId, caseSize));
                Assets.Register($"{id}.png", () => CashCaseArt.Picture(caseSize, NotesOf(hotelId)));
            }
        }
    }

    private static Template CaseLook(string hotelId, int size) =>
        new(() =>
        {
            var look = new Node("CashCase");
            var picture = look.AddChild("Picture");
            picture.LocalScale = new Vector2(CaseScale);
            picture.Add(new SpriteRenderer(CashCaseArt.Case(size, NotesOf(hotelId))));
            return look;
        });

    private static Color NotesOf(string hotelId) =>
        CashArt.PaperOf(ConfigWrapperMap.GetMapConfig(hotelId)?.resourceCurrency) ?? Palette.Green;

    private static VehicleInGround Build(string name, string keyFirstTime, Template popup)
    {
        var root = new Node(name).OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        root.Add(new PolygonCollider(PadTrigger.ReachOf(TouchCells)) { IsTrigger = true });
        var spawnPos = root.AddChild("SpawnPos");
        spawnPos.LocalScale = SpawnScale;

        var label = root.AddChild("FreeText", new Vector2(0, 1.1f));
        label.AddSignText(("text_free", "FREE"), 4.5f, Palette.Gold);
        label.Add(Bobbing(label));

        return root.Add(
            new VehicleInGround
            {
                keyFirstTime = keyFirstTime,
                VehiclePopup = popup,
                freeText = label,
                spawnPos = spawnPos,
            }
        );
    }

    private static Animator Bobbing(Node label)
    {
        var rest = label.LocalPosition;
        var bob = new Clip("Bob", 1.2f)
            .Looping()
            .Track(lift => label.LocalPosition = rest + new Vector2(0, lift), (0, 0), (0.6f, 0.15f), (1.2f, 0));
        return new Animator(bob).StartingIn("Bob");
    }
}
