using System.Buffers;
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>Keeps the graphics card's copy of each drawn texture up to date, and frees it when the texture has gone.</summary>
internal sealed unsafe class TextureUploads
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly List<Copy> copies = [];

    public uint IdOf(Texture texture)
    {
        if (texture.HostHandle is not Copy copy)
            texture.HostHandle = copy = Create(texture);
        else if (texture.Dirty is { } dirty)
            Update(copy.Id, texture, dirty);
        texture.Dirty = null;
        return copy.Id;
    }

    public void FreeUnused()
    {
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].Source.TryGetTarget(out var texture) && !texture.IsDiscarded)
                continue;
            texture?.HostHandle = null;
            Rlgl.UnloadTexture(copies[i].Id);
            copies.RemoveAt(i);
        }
    }

    /// <summary>
    /// Makes the card's copy, and sends it only what has changed: an atlas page begins clear and almost empty, and sending
    /// all of its pixels would hold up the frame that first draws from it.
    /// </summary>
    private Copy Create(Texture texture)
    {
        var whole = new Rect(0, 0, texture.Width, texture.Height);
        var isWhole = texture.Dirty is { } dirty && dirty.Union(whole) == dirty;
        uint id;
        fixed (byte* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(isWhole ? pixels : null, texture.Width, texture.Height, Format, 1);
        if (!isWhole && texture.Dirty is { } part)
            Update(id, texture, part);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        copies.Add(new Copy(id, new WeakReference<Texture>(texture)));
        return copies[^1];
    }

    private static void Update(uint id, Texture texture, Rect dirty)
    {
        var (left, top) = (Math.Max(0, (int)dirty.X), Math.Max(0, (int)dirty.Y));
        var width = Math.Min(texture.Width, (int)MathF.Ceiling(dirty.XMax)) - left;
        var height = Math.Min(texture.Height, (int)MathF.Ceiling(dirty.YMax)) - top;
        if (width <= 0 || height <= 0)
            return;

        // An upload takes rows that follow each other with no gap.
        var rowBytes = width * Texture.BytesPerPixel;
        var packed = ArrayPool<byte>.Shared.Rent(rowBytes * height);
        for (var row = 0; row < height; row++)
        {
            var start = ((top + row) * texture.Width + left) * Texture.BytesPerPixel;
            texture.Pixels.AsSpan(start, rowBytes).CopyTo(packed.AsSpan(row * rowBytes));
        }
        fixed (byte* pixels = packed)
            Rlgl.UpdateTexture(id, left, top, width, height, Format, pixels);
        ArrayPool<byte>.Shared.Return(packed);
    }

    private sealed record Copy(uint Id, WeakReference<Texture> Source);
}
