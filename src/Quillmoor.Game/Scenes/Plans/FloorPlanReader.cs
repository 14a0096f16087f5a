/*
 * Turns a floor plan's JSON into a FloorPlan in two steps: the text is first deserialized into the
 * private entry classes, then those are converted into plan objects. Ground and props are filled
 * in first, then each zone together with its places. Named, Point and Area check single values and
 * throw JsonException on a bad one, which the public Read rethrows as InvalidDataException with
 * the file's name.
 */
using System.Text.Json;

namespace Quillmoor.Game.Scenes;

/// <summary>Turns the text of a floor plan into a <see cref="FloorPlan"/>.</summary>
public static class FloorPlanReader
{
    /// <exception cref="InvalidDataException">The text is not a floor plan.</exception>
    public static FloorPlan Read(string hotelId, string json)
    {
        try
        {
            return Read(hotelId, GameJson.ReadStrictly<PlanEntry>(json));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{FloorPlan.Folder}/{hotelId}.json: {error.Message}", error);
        }
    }

    private static FloorPlan Read(string hotelId, PlanEntry file)
    {
        var plan = new FloorPlan
        {
            HotelId = hotelId,
            Theme = HotelTheme.Of(Named<Landscape>(file.landscape)),
            Start = Point(file.start),
        };
        plan.Ground.AddRange(file.ground.Select(ReadPaving));
        // Props of the whole plan come first, then those of each zone in zone order; the plan
        // keeps no record of which zone a prop came from.
        plan.Props.AddRange(file.props.Concat(file.zones.SelectMany(zone => zone.props)).Select(ReadProp));
        foreach (var entry in file.zones)
        {
            var board = entry.board.Length == 0 ? (Vector2?)null : Point(entry.board);
            var zone = new PlanZone(
                $"{hotelId}_{entry.id}",
                Area(entry.area),
                board,
                [.. entry.floors.Select(ReadPaving)]
            );
            plan.Zones.Add(zone);
            // The plan is still being filled here, so ReadPlace may store the reference but not
            // look up later zones or places through it.
            plan.Places.AddRange(entry.places.Select(place => ReadPlace(plan, zone, place)));
        }
        return plan;
    }

    private static Place ReadPlace(FloorPlan plan, PlanZone zone, PlaceEntry entry)
    {
        var (kind, facing, origin) = (
            Named<PlaceKind>(entry.kind),
            Named<Facing>(entry.facing),
            PlanSpace.CellOf(Point(entry.at))
        );
        var shape = PlaceShape.Of(kind);
        // The size is in the placement's own cells, depth first, whatever its facing: [12, 9]
        // facing right covers 9 cells along the plan's x and 12 along its y.
        if (entry.size.Length > 0 && PlanSpace.CellOf(Point(entry.size)) is var size)
            shape = shape with { Depth = size.X, Width = size.Y };

        // Copied because PlaceShape.Of can pass on a template's own dictionary, which the
        // overrides below must not change.
        var points = new Dictionary<string, Vector2>(shape.Points);
        foreach (var (name, numbers) in entry.points)
        {
            // The file gives points in plan coordinates, and this undoes Place.ToPlan. With origin
            // (10, 20) and facing right, [13, 21] is offset (3, 1) and is stored as (1, 3).
            var offset = Point(numbers) - new Vector2(origin.X, origin.Y);
            points[name] = facing == Facing.Right ? new Vector2(offset.Y, offset.X) : offset;
        }
        return new Place
        {
            Plan = plan,
            Zone = zone,
            Kind = kind,
            Id = entry.id,
            Origin = origin,
            Facing = facing,
            Shape = shape with { Points = points },
        };
    }

    private static Paving ReadPaving(PavingEntry entry) => new(Named<Surface>(entry.surface), Area(entry.area));

    private static PlanProp ReadProp(PropEntry entry) =>
        new(Named<PropKind>(entry.kind), Point(entry.at), Named<Facing>(entry.facing), entry.length);

    /// <summary>
    /// The name check comes first because Enum.Parse alone would also accept numbers and
    /// comma-separated lists. Case must match.
    /// </summary>
    private static T Named<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw new JsonException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    private static Vector2 Point(float[] numbers) =>
        numbers is [var x, var y]
            ? new(x, y)
            : throw new JsonException($"[{string.Join(", ", numbers)}] is not two numbers.");

    /// <summary>
    /// The corner may be negative, but both lengths must be above zero, so [0, 0, 12, 0] is
    /// rejected.
    /// </summary>
    private static CellBounds Area(int[] numbers) =>
        numbers is [var x, var y, > 0 and var alongX, > 0 and var alongY]
            ? new(x, y, alongX, alongY)
            : throw new JsonException($"[{string.Join(", ", numbers)}] is not x, y and two lengths.");

    /// <summary>
    /// Defaults stand for keys that the file leaves out. An empty landscape or start fails
    /// conversion, which makes those two mandatory, while the lists may stay empty.
    /// </summary>
    private sealed class PlanEntry
    {
        public string landscape = "";
        public float[] start = [];
        public PavingEntry[] ground = [];
        public PropEntry[] props = [];
        public ZoneEntry[] zones = [];
    }

    private sealed class ZoneEntry
    {
        public string id = "";
        public int[] area = [];
        public float[] board = [];
        public PavingEntry[] floors = [];
        public PlaceEntry[] places = [];
        public PropEntry[] props = [];
    }

    private sealed class PavingEntry
    {
        public string surface = nameof(Surface.Hall);
        public int[] area = [];
    }

    private sealed class PlaceEntry
    {
        public string kind = "";
        public string id = "";
        public float[] at = [];
        public string facing = nameof(Facing.Left);
        public float[] size = [];
        public Dictionary<string, float[]> points = [];
    }

    private sealed class PropEntry
    {
        public string kind = "";
        public float[] at = [];
        public string facing = nameof(Facing.Left);
        public float length = 0;
    }
}
