/*
 * Packs pictures into a single texture and copies their pixels in. TryReserve finds room on a
 * shelf, or opens a new one below the last, and returns the place of the picture itself, inside
 * its rim. Copy then takes that place and writes the picture, its rim and the dirty area. Room is
 * only handed out: shelves and nextTop grow, and nothing gives space back.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Art;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage(SKSizeI pageSize)
{
    /// <summary>Every picture's edge is repeated this far outward, so that filtering never reaches a neighbour.</summary>
    public const int RimPixels = 1;

    private const int ShelfStepPixels = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int nextTop;

    /// <summary>Clear to begin with, so that the host has nothing to upload but what is painted into it.</summary>
    public Texture Texture { get; } = new(pageSize.Width, pageSize.Height) { Dirty = null };

    public bool TryReserve(SKSizeI size, out SKPointI place)
    {
        var (width, height) = (size.Width + 2 * RimPixels, size.Height + 2 * RimPixels);
        // The first shelf that is neither too low nor wastefully high wins. A picture 18 high
        // needs 20 with its rims, so it takes shelves from 20 to 38 high.
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height
            && shelf.Height <= height * 3 / 2 + ShelfStepPixels
            && shelf.Used + width <= pageSize.Width
        );
        if (index < 0)
        {
            if (width > pageSize.Width || nextTop + height > pageSize.Height)
            {
                place = default;
                return false;
            }
            // Rounds up past the next step, so 20 gives 24 and 16 also gives 24, but never beyond
            // the page's end. The check above ensures that the remainder still holds the picture.
            var shelfHeight = Math.Min(pageSize.Height - nextTop, (height / ShelfStepPixels + 1) * ShelfStepPixels);
            index = shelves.Count;
            shelves.Add((nextTop, shelfHeight, 0));
            nextTop += shelfHeight;
        }

        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        place = new SKPointI(chosen.Used + RimPixels, chosen.Top + RimPixels);
        return true;
    }

    public void Copy(ReadOnlySpan<uint> pixels, int stride, SKRectI part, SKPointI place)
    {
        var target = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (var y = -RimPixels; y < part.Height + RimPixels; y++)
        {
            // Clamping repeats the first row above the picture and the last row below it, which
            // also fills the corners of the rim. The part must be at least one pixel wide and
            // high.
            var row = pixels.Slice((part.Top + Math.Clamp(y, 0, part.Height - 1)) * stride + part.Left, part.Width);
            var start = (place.Y + y) * pageSize.Width + place.X;
            row.CopyTo(target[start..]);
            target.Slice(start - RimPixels, RimPixels).Fill(row[0]);
            target.Slice(start + part.Width, RimPixels).Fill(row[^1]);
        }
        Texture.MarkDirty(new Rect(place.X, place.Y, part.Width, part.Height).Expand(RimPixels));
    }
}
