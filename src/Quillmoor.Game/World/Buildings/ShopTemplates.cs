/*
 * Builds each shop as a tree of nodes around a BuildingFrame: first the stall's picture and solid
 * collider under the frame's built part, then what that shop alone needs, and last the building
 * component, which Attach joins to the frame. The forge gets a payment board, the market a trigger
 * with a sign for each material, and the upgrade bench a trigger with a panel button.
 */
namespace Quillmoor.Game.World;

/// <summary>The stalls of the trades: the forge, the market and the upgrade bench, each used from its front.</summary>
public static class ShopTemplates
{
    /// <summary>The floor before the market's counter on which the player is served, in its own cells.</summary>
    private static readonly Rect CounterArea = new(-2.5f, 0.25f, 2.5f, 3.5f);

    /// <summary>How high over the market its description hangs.</summary>
    private const float DescriptionUnits = 2.6f;

    public static Node ToolShop(Place place)
    {
        var frame = new BuildingFrame(place, icon: "hammer");
        AddStall(place, frame.Built, ShopArt.Forge(place.Theme));
        var board = frame.Pay.AddBoard(
            new BoardStyle
            {
                Title = ("text_forge", "Forge"),
                Icon = "hammer",
                PriceItem = ToolBuilding.ToolCurrency,
            }
        );
        // The parent is what ToolBuilding switches, so the board appears and goes as a whole. It
        // starts hidden, and CheckUnlockTool shows it when a tool is on offer.
        var holder = board.Node.Parent!;
        holder.SetActive(false);
        return frame
            .Attach(
                new ToolBuilding
                {
                    textCoin = board.priceText,
                    fill = board.imageFill!,
                    iconTool = board.icon,
                    unlockToolCanvas = holder,
                }
            )
            .Node;
    }

    public static Node TradeShop(Place place)
    {
        var frame = new BuildingFrame(place);
        AddStall(place, frame.Built, ShopArt.Market(place.Theme));
        // A trigger, so the player can walk onto it; TradeBuilding opens its panel on entry and
        // closes it on exit.
        frame.Built.AddChild("Counter").Add(place.CreateCollider(CounterArea, isTrigger: true));
        var descriptions = frame.Built.AddChild("Descriptions", new Vector2(0, DescriptionUnits)).Add<StateSwitcher>();
        // States must be added in the order of the list, because TradeBuilding switches by index:
        // m_4 is entry 2 and so needs state 2.
        foreach (var material in TradeBuilding.materials)
            AddDescription(descriptions.AddState(material), material);
        return frame.Attach(new TradeBuilding { descriptionPanelSM = descriptions }).Node;
    }

    public static Node UpgradeShop(Place place)
    {
        var frame = new BuildingFrame(place);
        AddStall(place, frame.Built, ShopArt.UpgradeBench(place.Theme));
        // The button's price is in the currency of the current hotel, read once while the stall is
        // built, unlike the forge's fixed currency.
        frame.Built.AddPanelButton(
            place.CreateCollider(CounterArea, isTrigger: true),
            "arrow_up",
            DescriptionUnits,
            (button, touch) =>
                new UpgradeBuildingAllButton
                {
                    button = button,
                    touchCollider = touch,
                    costs = [DataWrapperInfo.HotelCurrency],
                }
        );
        return frame.Attach(new UpgradeBuilding()).Node;
    }

    /// <summary>A solid stall standing on the footprint that its kind gives it.</summary>
    public static void AddStall(Place place, Node parent, Sprite art)
    {
        // The place's shape must have at least one solid, and only the first is used, for the
        // picture and the collider alike.
        var footprint = place.Shape.Solids[0];
        var picture = parent.AddChild("Stall", place.Local(footprint.Center));
        picture.Add(new UprightRenderer(art, Rect.Around(default, footprint.Size)));
        // The picture's rectangle is centred on its own node, so flipping the node turns the art
        // in place. The collider sits on a separate node and keeps its scale.
        if (place.IsMirrored)
            picture.LocalScale = new Vector2(-1, 1);
        parent.AddChild("Solid").Add(place.CreateCollider(footprint));
    }

    /// <summary>A sign with the material's picture, its name and what one fetches.</summary>
    private static void AddDescription(Node state, string material)
    {
        var bubble = state.AddWorldCanvas().AddFittingBubble(new Insets(22, 12));
        var row = bubble.AddRow(spacing: 10).FitContent();
        row.AddIcon(material, 72);
        var texts = row.AddColumn(spacing: 2, Anchor.Left).FitContent();
        texts.AddLabel(TextStyle.Name, ($"name_{material}", material)).FitContent();
        // The price is read once, when the sign is built. A material without item data shows 0;
        // 2.5 is written "2.5" and 3 is written "3".
        var price = ConfigWrapperItem.GetItemData(material)?.sellPrice ?? 0;
        var line = texts.AddRow(spacing: 6).FitContent();
        line.AddIcon("c_1", 40);
        line.AddLabel(TextStyle.Name with { Size = 30, Color = Palette.Green.Darker() }, $"{price:0.#}").FitContent();
    }
}
