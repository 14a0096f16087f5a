/*
 * Builds hotel scenery straight from floor plans, without starting the game's own logic. Show
 * reads a plan, swaps its theme, closes zones if asked and passes each place to Dress, which adds
 * the room shell and whatever belongs inside. ShowBedrooms instead repeats a single room of a plan
 * in a grid of looks. Both end in Furnish for bedrooms, so a look is put together in the same way
 * in a whole plan and in the grid.
 */
namespace Quillmoor.Playtest;

/// <summary>
/// The first hotel's plan with furnished rooms but no logic, in every theme, all looks of a bedroom, and each later
/// hotel's plan in its own theme, with its bedrooms.
/// </summary>
internal sealed class SceneryShots : IShotList
{
    private const string Hotel = "Surface_1";

    public IEnumerable<Shot> Shots =>
        [
            new("scenery-lobby", game => Show(game, Landscape.Garden, new Vector2(11, 35), 12, locked: true)),
            new("scenery-locked-zone", game => Show(game, Landscape.Garden, new Vector2(18, 22), 12, locked: true)),
            new("scenery-whole-plan", game => Show(game, Landscape.Garden, new Vector2(36, 24), 27))
            {
                // Whole plans are wider than the default upright picture of 810 by 1440 suits, so
                // they get a wide one.
                ScreenSize = new(2000, 1300),
            },
            new(
                "scenery-locked-whole-plan",
                game => Show(game, Landscape.Garden, new Vector2(36, 24), 27, locked: true)
            )
            {
                ScreenSize = new(2000, 1300),
            },
            .. Enum.GetValues<Landscape>()
                .Select(landscape => new Shot(
                    $"scenery-theme-{landscape.ToString().ToLowerInvariant()}",
                    game => Show(game, landscape, new Vector2(12, 43), 12)
                )),
            new("scenery-bedrooms", game => ShowBedrooms(game, Hotel, "rm_1_2")) { ScreenSize = new(2000, 1300) },
            new("scenery-teahouse-bedrooms", game => ShowBedrooms(game, "Surface_3", "h3_rm_1_2"))
            {
                ScreenSize = new(2000, 1300),
            },
            new(
                "scenery-teahouse-whole-plan",
                game => Show(game, Landscape.Blossom, new Vector2(34, 24), 30, hotel: "Surface_3")
            )
            {
                ScreenSize = new(2000, 1300),
            },
            new(
                "scenery-tower-locked-whole-plan",
                game => Show(game, Landscape.City, new Vector2(52, 40), 36, locked: true, hotel: "Surface_5")
            )
            {
                ScreenSize = new(2000, 1300),
            },
            new(
                "scenery-beach-locked-whole-plan",
                game => Show(game, Landscape.Beach, new Vector2(56, 12), 36, locked: true, hotel: "Surface_2")
            )
            {
                ScreenSize = new(2000, 1300),
            },
            new("scenery-beach-bedrooms", game => ShowBedrooms(game, "Surface_2", "h2_rm_1_2"))
            {
                ScreenSize = new(2000, 1300),
            },
            new(
                "scenery-beach-whole-plan",
                game => Show(game, Landscape.Beach, new Vector2(56, 12), 36, hotel: "Surface_2")
            )
            {
                ScreenSize = new(2000, 1300),
            },
            new("scenery-lodge-bedrooms", game => ShowBedrooms(game, "Surface_4", "h4_rm_1_2"))
            {
                ScreenSize = new(2000, 1300),
            },
            new(
                "scenery-lodge-whole-plan",
                game => Show(game, Landscape.Alpine, new Vector2(48, 72), 36, hotel: "Surface_4")
            )
            {
                ScreenSize = new(2000, 1300),
            },
            new("scenery-tower-bedrooms", game => ShowBedrooms(game, "Surface_5", "h5_rm_4_2"))
            {
                ScreenSize = new(2000, 1300),
            },
            new(
                "scenery-tower-whole-plan",
                game => Show(game, Landscape.City, new Vector2(52, 40), 36, hotel: "Surface_5")
            )
            {
                ScreenSize = new(2000, 1300),
            },
        ];

    /// <summary>
    /// The focus is given in the plan's own coordinates and converted for the camera. With locked
    /// set, zones that have a board are drawn closed and bedrooms that stay open share one look.
    /// </summary>
    private static void Show(
        GameDriver game,
        Landscape landscape,
        Vector2 focus,
        float size,
        bool locked = false,
        string hotel = Hotel
    )
    {
        // The theme is swapped in the plan's text before it is parsed, wherever the word Garden
        // stands. Passing Garden itself leaves the text as it was.
        var text = Resources
            .ReadText($"{FloorPlan.Folder}/{hotel}")!
            .Replace(nameof(Landscape.Garden), landscape.ToString());
        var plan = FloorPlanReader.Read(hotel, text);
        var scenery = new HotelScenery(plan, game.Root);
        game.Spawn(new Camera { Size = size }, PlanSpace.ToWorld(focus));

        // Without locked this list is empty and the whole plan is open. With it, a zone that has
        // no board still stays open.
        var shut = plan.Zones.FindAll(zone => locked && zone.Board is not null);
        foreach (var zone in shut)
        {
            // A closed zone is covered in shadow, and its decor tiles are cleared so that none of
            // them remain within its bounds.
            scenery.ShadowLayer.Fill(zone.Bounds, scenery.ShadowTile);
            foreach (var layer in scenery.DecorLayers)
                layer.Fill(zone.Bounds, null);
        }
        // Only the first closed zone in the plan's order gets the border. The count is checked
        // because an open plan has no first entry to read.
        if (shut.Count > 0)
            scenery.BorderLayer.Fill(shut[0].Bounds, scenery.BorderTile);
        game.Root.AddChild("ZoneClosures").Add(new ZoneClosures(plan, zone => !shut.Contains(zone)));

        // An open plan uses the place's index as its variant, so looks change from room to room.
        // The index counts places of every kind, so neighbouring bedrooms need not have
        // consecutive variants.
        foreach (var (number, place) in plan.Places.Index())
            Dress(
                place,
                game.Root.AddChild(place.CreateRoot()),
                isBuilt: !shut.Contains(place.Zone),
                variant: locked ? 0 : number
            );
    }

    private static void Dress(Place place, Node root, bool isBuilt, int variant)
    {
        // The shell is made before the check for being built, so a room in a closed zone still has
        // its shell but nothing inside. Places that are not rooms have no shell.
        var shell = place.IsRoom ? new RoomShell(place, root) : null;
        if (!isBuilt)
            return;
        switch (place.Kind)
        {
            // This case has to come before the general bedroom case, which would otherwise take
            // the room. It shows a building site in place of furniture.
            case PlaceKind.Bedroom when place.Id == "rm_0_3":
                place.AddPicture(root, SiteArt.BuildingSite, new Vector2(5, 4.5f));
                break;
            case PlaceKind.Bedroom:
                var state = place.Id == "rm_0_2" ? Tidiness.Dirty : Tidiness.Clean;
                // The level moves fastest: variants 0 to Levels - 1 go through the levels in skin
                // 1, variant Levels is level 1 in skin 2, and after Levels times Skins variants
                // the looks repeat.
                Furnish(
                    place,
                    root,
                    shell!,
                    variant % RoomStyle.Levels + 1,
                    variant / RoomStyle.Levels % RoomStyle.Skins + 1,
                    state
                );
                break;
            case PlaceKind.Desk:
                // The picture takes its size from the first solid of the desk's shape, so a desk
                // in the plan needs at least one.
                root.Add(
                    new UprightRenderer(
                        LobbyArt.FrontDesk(place.Theme),
                        Rect.Around(default, place.Shape.Solids[0].Size)
                    )
                );
                break;
            case PlaceKind.Till:
                // Ten bundles fill two columns of three and then start a second layer on the same
                // spots. Bundle 7, for example, has column 0, row 1 and layer 1, so it lies over
                // bundle 1.
                for (var bundle = 0; bundle < 10; bundle++)
                {
                    var picture = place.AddPicture(
                        root,
                        CashArt.Bundle(Palette.Green),
                        new Vector2(1 + bundle / 3 % 2, 0.8f + bundle % 3 * 0.65f)
                    );
                    picture.Node.LocalPosition += new Vector2(0, bundle / 6 * CashArt.BundleHeightCells / 2);
                    // Integer division gives 0 for bundles 0 to 5 and -1 for 6 to 9, so the two
                    // layers sort apart.
                    picture.SortOffset = -bundle / 6;
                }
                break;
            default:
                // Other kinds of room show look "1", and a place without a shell keeps only its
                // root node.
                shell?.Show("1");
                break;
        }
    }

    /// <summary>A row for each level; in it the three skins, the second slept in, and then the first again dirty.</summary>
    private static void ShowBedrooms(GameDriver game, string hotel, string roomId)
    {
        // The plan is loaded with its theme unchanged, and the same room serves for every cell of
        // the grid.
        var room = FloorPlan.Load(hotel)[roomId];
        game.Spawn(new Camera { Size = 13, Background = room.Theme.Ground });
        for (var level = 1; level <= RoomStyle.Levels; level++)
        for (var column = 0; column <= RoomStyle.Skins; column++)
        {
            // With three skins the columns stand at x -14.7, -4.9, 4.9 and 14.7, centred on 0.
            // Level 1 is at y 7 and each later level 8 lower.
            var root = game.Root.AddChild("Room", new Vector2(column * 9.8f - 14.7f, 15 - level * 8));
            var state =
                column == RoomStyle.Skins ? Tidiness.Dirty
                : column == 1 ? Tidiness.SleptIn
                : Tidiness.Clean;
            // The column after the last skin wraps round to skin 1, which is why that skin appears
            // both clean and dirty.
            Furnish(room, root, new RoomShell(room, root), level, column % RoomStyle.Skins + 1, state);
        }
    }

    /// <summary>
    /// Shell and furnishing must show the same look, so the furnishing takes its look from the
    /// shell under the same key. The tidiness is then set piece by piece.
    /// </summary>
    private static void Furnish(Place room, Node root, RoomShell shell, int level, int skin, Tidiness state)
    {
        var look = RoomLooks.Bedroom(level, skin);
        shell.Show(look);
        var furnishing = new BedroomFurnishing(room, root);
        furnishing.Show(shell.Looks[look]);
        for (var piece = 0; piece < BedroomFurnishing.PieceCount; piece++)
            furnishing.Show(piece, state);
    }
}
