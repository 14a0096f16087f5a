/*
 * Works out once, in the constructor, which surface shows where, and keeps the result as pieces
 * that Draw only replays. The extent starts as a single lawn; Without cuts each paving's area and
 * then each room's out of it, and Lay covers the remaining rectangles with patches clipped to fit.
 * Changes to the plan after construction do not show.
 */
namespace Quillmoor.Game.Scenes;

/// <summary>
/// Draws all ground outside the rooms as large opaque diamonds that never overlap, so each pixel is drawn once and
/// without blending.
/// </summary>
public sealed class GroundRenderer : Renderer
{
    private const int Period = GroundArt.PatchCells;

    private readonly List<Piece> pieces = [];
    private readonly Rect bounds;

    /// <param name="extent">The cells to cover.</param>
    public GroundRenderer(FloorPlan plan, CellBounds extent)
    {
        (SortingLayer, SortingOrder) = (SortingLayer.Background, FloorOrder.Ground);
        bounds = BoxRound(extent);

        List<Paving> visible = [new(Surface.Lawn, extent)];
        var pavings = plan.Ground.Concat(plan.Zones.SelectMany(zone => zone.Floors));
        // Cutting before adding keeps the list free of overlaps and lets the later paving win:
        // zone floors come after plan.Ground and so replace it where both lie.
        foreach (var paving in pavings)
            visible = [.. Without(visible, paving.Area), paving];
        // Rooms cut last and add nothing back, so a hole stays even where a paving ran under them.
        foreach (var room in plan.Places.Where(place => place.IsRoom))
            visible = [.. Without(visible, room.Area)];

        // Only plan.Ground is searched for the kerb, so First throws for a street piece whose
        // origin lies in none of these.
        var streets = plan.Ground.FindAll(paving => paving.Surface == Surface.Street);
        foreach (var (surface, area) in visible)
        {
            // A street's pattern starts at its own kerb; all others line up across the plan.
            var kerb =
                surface == Surface.Street ? streets.First(street => street.Area.Contains(area.Origin)).Area.X : 0;
            Lay(GroundArt.Patch(plan.Theme, surface), area, kerb);
        }
    }

    public override Rect LocalBounds => bounds;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, int part)
    {
        foreach (var piece in pieces)
            list.AddHull(piece.Patch, piece.Shown, Matrix3x2.CreateTranslation(piece.Origin) * toScreen, Color.White);
    }

    /// <summary>
    /// On screen the area's leftmost corner is (X, EndY), the lowest (X, Y), the rightmost (EndX,
    /// Y) and the highest (EndX, EndY); each gives one side of the box.
    /// </summary>
    private static Rect BoxRound(CellBounds area) =>
        Rect.Between(
            new(PlanSpace.ToWorld(area.X, area.EndY).X, PlanSpace.ToWorld(area.X, area.Y).Y),
            new(PlanSpace.ToWorld(area.EndX, area.Y).X, PlanSpace.ToWorld(area.EndX, area.EndY).Y)
        );

    /// <summary>What is left of the pavings round a hole.</summary>
    private static IEnumerable<Paving> Without(List<Paving> pavings, CellBounds hole) =>
        pavings.SelectMany(paving =>
        {
            // Two strips keep the full height beside the hole, and two of the hole's width fill in
            // before and behind it. A 10 by 10 area at 0,0 with a hole over x 3 to 5, y 4 to 6
            // leaves x 0 to 3, x 5 to 10, and, within x 3 to 5, y 0 to 4 and y 6 to 10.
            var (all, cut) = (paving.Area, paving.Area.Intersect(hole));
            CellBounds[] rest = cut.IsEmpty
                ? [all]
                :
                [
                    all with
                    {
                        Width = cut.X - all.X,
                    },
                    all with
                    {
                        X = cut.EndX,
                        Width = all.EndX - cut.EndX,
                    },
                    cut with
                    {
                        Y = all.Y,
                        Height = cut.Y - all.Y,
                    },
                    cut with
                    {
                        Y = cut.EndY,
                        Height = all.EndY - cut.EndY,
                    },
                ];
            // A hole that touches an edge makes a strip of no size there, which is dropped.
            return rest.Where(area => !area.IsEmpty).Select(area => paving with { Area = area });
        });

    private void Lay(Sprite patch, CellBounds area, int anchorX)
    {
        // Rounds down to a patch boundary. Plain integer division would round towards zero, so a
        // cell one before the anchor would start at the anchor and stay uncovered.
        static int PatchStart(int cell, int anchor) =>
            anchor + (int)MathF.Floor((cell - anchor) / (float)Period) * Period;

        for (var x = PatchStart(area.X, anchorX); x < area.EndX; x += Period)
        for (var y = PatchStart(area.Y, 0); y < area.EndY; y += Period)
        {
            var shown = area.Intersect(new CellBounds(x, y, Period, Period));
            // The hull is measured from the patch's own corner, since Draw moves patch and hull
            // together by Origin.
            var hull = IsoPainter.Hull(new Rect(shown.X - x, shown.Y - y, shown.Width, shown.Height), isOpaque: true);
            pieces.Add(new Piece(patch, PlanSpace.ToWorld(x, y), hull));
        }
    }

    private readonly record struct Piece(Sprite Patch, Vector2 Origin, SpriteHull Shown);
}
