/*
 * Bin and Doubler each build a node tree under the root that the place creates, then attach the
 * component that runs it. Pictures, trigger circles and texts are made first, because the
 * component is handed them in its initializer. Both return the root, and AddSign makes the bobbing
 * text over the doubler's spot.
 */
namespace Quillmoor.Game.Hotel;

/// <summary>Builds the small pieces that a plan places: the bin and the cash doubler's stand.</summary>
public static class HotelPieceTemplates
{
    private const float BinReach = 0.8f;
    private const float LidHeight = 1.4f;
    private const float DoublerReach = 0.9f;
    private const float DoublerScale = 1.6f;

    // Over the heads of the guests who cross the plinth.
    private const float DoublerLabelHeight = 2.3f;
    private const float DoublerLineGap = 0.06f;

    public static Node Bin(Place place)
    {
        var root = place.CreateRoot();
        var looks = root.AddChild("Levels").Add<StateSwitcher>();
        // RecycelBin switches by index, so the order counts: Closed is 0, used until its quests
        // are done, and Open is 1. The picture and the spot with its trigger belong to Open alone.
        looks.AddState("Closed");
        var open = looks.AddState("Open");
        open.Add(new UprightRenderer(StayArt.RecyclingBin(place.Theme), Rect.Around(default, new Vector2(1.3f))));
        var spot = open.AddChild("Spot", place.Local("stand"));
        spot.Add(new SpriteRenderer(StayArt.WorkSpot(Palette.Green)) { SortingLayer = SortingLayer.Background });
        spot.Add(new CircleCollider(BinReach) { IsTrigger = true });
        return root.Add(
            new RecycelBin
            {
                id = place.Id,
                levelHolder = looks,
                positionRecycle = root.AddChild("Lid", new Vector2(0, LidHeight)),
                activePoint = spot,
            }
        ).Node;
    }

    public static Node Doubler(Place place)
    {
        var root = place.CreateRoot();
        var unlit = root.AddChild("Unlit");
        // Only the pictures are scaled. On the root, the scale would also stretch the trigger's
        // radius from 0.9 to 1.44 and lift the sign from 2.3 to 3.68.
        unlit.LocalScale = new Vector2(DoublerScale);
        unlit.Add(new SpriteRenderer(RewardStandArt.DoublerStand(isLit: false)));
        var lit = root.AddChild("Lit");
        lit.LocalScale = new Vector2(DoublerScale);
        lit.Add(new SpriteRenderer(RewardStandArt.DoublerStand(isLit: true)));

        var spot = root.AddChild("Spot").OnLayer(Constants.LayerName.PLAYER_INTERACT_ONLY);
        spot.Add(new CircleCollider(DoublerReach) { IsTrigger = true });
        spot.Add(new BuffX2InGround { popupTemplate = PickUpOfferLayout.Doubler });
        var sign = AddSign(spot, ("text_doubler_sign", "Income x2"), 6, Palette.Gold, DoublerLabelHeight);
        // One sign of two lines: the offer's word rides on the "x2", just clear of it in every language.
        var free = sign.AddChild("Free");
        // Needs the WorldText that AddSign has already put on the sign. As the sign's child, the
        // word bobs with it.
        free.Add(new StandsAbove { below = sign.Get<WorldText>(), gap = DoublerLineGap });
        free.AddSignText(("text_free", "FREE"), 4, Palette.Green);

        var running = root.AddChild("Running");
        // Hangs from the root at the sign's height, so hiding the spot does not hide it.
        var countDown = running.AddChild("CountDown", new Vector2(0, DoublerLabelHeight));
        var text = countDown.Add(
            new WorldText("", 5)
            {
                Color = Palette.Green,
                Outline = new TextOutline(Palette.Ink),
                SortingLayer = SortingLayer.UI,
            }
        );
        countDown.Add<ClearOfHud>();

        root.Add(
            new DoublerStand
            {
                spot = spot,
                freeText = free,
                lit = lit,
                unlit = unlit,
                running = running,
                countDown = text,
            }
        );
        return root;
    }

    /// <summary>Bobbing words over a spot.</summary>
    private static Node AddSign(Node parent, Words words, float size, Color color, float height)
    {
        var sign = parent.AddChild("Sign", new Vector2(0, height));
        sign.AddSignText(words, size, color);
        // The lift runs 0, 0.15, 0, so a sign at 2.3 rises to 2.45 and returns, and the loop
        // closes without a jump. The position is set from the height each time, so lifts never add
        // up.
        var bob = new Clip("Bob", 1.2f)
            .Looping()
            .Track(lift => sign.LocalPosition = new Vector2(0, height + lift), (0, 0), (0.6f, 0.15f), (1.2f, 0));
        sign.Add(new Animator(bob).StartingIn("Bob"));
        return sign;
    }
}
