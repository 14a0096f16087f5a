using System.Buffers;

namespace Quillmoor.Desktop;

/// <summary>
/// Keeps the graphics card's copy of each drawn texture up to date, and frees it when the texture has gone. Textures of
/// one size are layers of one array texture, so that a frame whose sprites lie on several atlas pages is still drawn in
/// a few calls: a software rasteriser pays dearly for each call, and the sprites of a sorted world switch pages often.
/// </summary>
internal sealed unsafe class TextureUploads
{
    private readonly List<TextureStack> stacks = [];

    /// <summary>Uploads what has changed of the texture, and tells where the card keeps it.</summary>
    public TextureLayer Find(Texture texture)
    {
        if (texture.HostHandle is not TextureLayer layer)
            texture.HostHandle = layer = Place(texture);
        else if (texture.Dirty is { } dirty)
            layer.Send(texture, dirty);
        texture.Dirty = null;
        return layer;
    }

    public void FreeUnused()
    {
        for (var i = stacks.Count - 1; i >= 0; i--)
        {
            var stack = stacks[i];
            stack.FreeUnused();
            if (stack.IsEmpty)
            {
                stack.Dispose();
                stacks.RemoveAt(i);
            }
        }
    }

    private TextureLayer Place(Texture texture)
    {
        var stack = stacks.Find(stack => stack.Width == texture.Width && stack.Height == texture.Height);
        if (stack is null)
            stacks.Add(stack = new TextureStack(texture.Width, texture.Height));
        var layer = stack.Add(texture);
        if (texture.Dirty is { } dirty)
            layer.Send(texture, dirty);
        return layer;
    }
}

/// <summary>One array texture on the card, whose layers are textures of one size.</summary>
internal sealed unsafe class TextureStack(int width, int height) : IDisposable
{
    private readonly List<TextureLayer?> layers = [];
    private int capacity;

    public int Width => width;

    public int Height => height;

    /// <summary>Changes when the stack grows, so it is read only as the frame is drawn.</summary>
    public uint Id { get; private set; }

    public bool IsEmpty => layers.TrueForAll(layer => layer is null);

    /// <summary>
    /// Gives the texture a layer. A layer that held another texture is sent the new one whole, so that nothing of the old
    /// one is left where the new one is not painted yet.
    /// </summary>
    public TextureLayer Add(Texture texture)
    {
        var index = layers.IndexOf(null);
        var isReused = index >= 0;
        if (!isReused)
        {
            index = layers.Count;
            layers.Add(null);
        }
        var layer = new TextureLayer(this, index, texture);
        layers[index] = layer;
        if (layers.Count > capacity)
            Grow(layers.Count);
        if (isReused)
            texture.MarkDirty(new Rect(0, 0, width, height));
        return layer;
    }

    public void FreeUnused()
    {
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i] is not { } layer || layer.Source.TryGetTarget(out var texture) && !texture.IsDiscarded)
                continue;
            texture?.HostHandle = null;
            layers[i] = null;
        }
    }

    public void Send(int layer, Texture texture, Rect area)
    {
        var (left, top) = (Math.Max(0, (int)area.X), Math.Max(0, (int)area.Y));
        var columns = Math.Min(texture.Width, (int)MathF.Ceiling(area.XMax)) - left;
        var rows = Math.Min(texture.Height, (int)MathF.Ceiling(area.YMax)) - top;
        if (columns <= 0 || rows <= 0)
            return;

        Gl.BindTexture(Gl.Texture2DArray, Id);
        var rowBytes = columns * Texture.BytesPerPixel;
        if (columns == texture.Width)
        {
            // Whole rows follow each other in the texture's own pixels.
            fixed (byte* pixels = &texture.Pixels[top * rowBytes])
                Gl.SendToLayer(layer, left, top, columns, rows, pixels);
            return;
        }

        // An upload takes rows that follow each other with no gap.
        var packed = ArrayPool<byte>.Shared.Rent(rowBytes * rows);
        for (var row = 0; row < rows; row++)
        {
            var start = ((top + row) * texture.Width + left) * Texture.BytesPerPixel;
            texture.Pixels.AsSpan(start, rowBytes).CopyTo(packed.AsSpan(row * rowBytes));
        }
        fixed (byte* pixels = packed)
            Gl.SendToLayer(layer, left, top, columns, rows, pixels);
        ArrayPool<byte>.Shared.Return(packed);
    }

    public void Dispose()
    {
        if (Id == 0)
            return;
        Gl.DeleteTexture(Id);
        Id = 0;
    }

    /// <summary>
    /// Makes a larger array and sends it again what each layer has been sent so far: a moment's work when the atlas
    /// opens a page, which is seldom. Freeing the old one first keeps the peak of memory down.
    /// </summary>
    private void Grow(int newCapacity)
    {
        Dispose();
        capacity = newCapacity;
        Id = Gl.GenTexture();
        Gl.BindTexture(Gl.Texture2DArray, Id);
        Gl.AllocateLayers(width, height, capacity);
        Gl.TexParameter(Gl.Texture2DArray, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2DArray, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2DArray, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2DArray, Gl.WrapT, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2DArray, Gl.MaxLevel, 0);
        foreach (var layer in layers)
            layer?.SendAgain();
    }
}

/// <summary>Where the card keeps a texture, and the part of it that has been sent.</summary>
internal sealed class TextureLayer(TextureStack stack, int index, Texture texture)
{
    private Rect? sent;

    public TextureStack Stack => stack;

    public int Index => index;

    public WeakReference<Texture> Source { get; } = new(texture);

    public void Send(Texture source, Rect area)
    {
        stack.Send(index, source, area);
        sent = sent?.Union(area) ?? area;
    }

    public void SendAgain()
    {
        if (sent is { } area && Source.TryGetTarget(out var source))
            stack.Send(index, source, area);
    }
}
