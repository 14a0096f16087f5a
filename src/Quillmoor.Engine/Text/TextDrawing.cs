namespace Quillmoor.Engine;

/// <summary>Turns a laid-out text into quads.</summary>
internal static class TextDrawing
{
    /// <param name="color">For the glyphs that markup has not coloured; its alpha fades the whole text.</param>
    /// <param name="pixelsPerUnit">Reference pixels in one of the layout's units.</param>
    public static void AddText(
        this DrawList list,
        TextLayout layout,
        in Matrix3x2 toScreen,
        Color color,
        TextOutline outline,
        float pixelsPerUnit,
        Component owner,
        string text,
        QuadStyle style = QuadStyle.Normal
    )
    {
        // The owner's node is asked for only where the frame tells its parts: a text drawn on its own has none.
        if (list.Parts is { } parts)
            Tell(parts, list.Clip, layout, toScreen, pixelsPerUnit, color.A, owner.Node, text);
        // All rims go first, so that none covers its neighbour's face.
        if (outline.Width > 0)
        {
            // The rims overlap each other and show through the faces, so a fading text loses them sooner.
            var rim = outline.Color.Fade(color.A * color.A);
            foreach (var glyph in layout.Glyphs)
                Add(glyph, outline.Width, rim, toScreen);
        }
        foreach (var glyph in layout.Glyphs)
            Add(glyph, 0, glyph.Color?.Fade(color.A) ?? color, toScreen);

        void Add(in PlacedGlyph glyph, float swell, Color tint, in Matrix3x2 matrix)
        {
            if (layout.Font.Picture(glyph.Id, glyph.Size * pixelsPerUnit, swell) is not var (sprite, area))
                return;
            list.Add(sprite, new Rect(glyph.Pen + area.Min * glyph.Size, area.Size * glyph.Size), matrix, tint, style);
        }
    }

    /// <summary>Tells where the glyphs' faces come out and how large the smallest is on the screen.</summary>
    private static void Tell(
        List<DrawnPart> parts,
        Rect clip,
        TextLayout layout,
        in Matrix3x2 toScreen,
        float pixelsPerUnit,
        float alpha,
        Node node,
        string text
    )
    {
        var (bounds, smallest) = ((Rect?)null, float.PositiveInfinity);
        var scale = new Vector2(toScreen.M11, toScreen.M12).Length();
        foreach (var glyph in layout.Glyphs)
        {
            if (layout.Font.Picture(glyph.Id, glyph.Size * pixelsPerUnit, 0) is not var (_, area))
                continue;
            var face = new Rect(glyph.Pen + area.Min * glyph.Size, area.Size * glyph.Size).Transform(toScreen);
            bounds = bounds?.Union(face) ?? face;
            smallest = Math.Min(smallest, glyph.Size * scale);
        }
        if (bounds is { } drawn)
            parts.Add(new DrawnPart(node, drawn, clip, alpha, smallest, text));
    }
}
