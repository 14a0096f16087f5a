namespace Quillmoor.Engine;

/// <summary>Pixels in memory, as premultiplied RGBA bytes with the top row first. The host uploads what has changed.</summary>
public sealed class Texture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    /// <summary>Never moves in memory, so that a painter can draw straight into it.</summary>
    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * BytesPerPixel, pinned: true);

    /// <summary>The pixels changed since the host last uploaded, counted from the top left.</summary>
    public Rect? Dirty { get; set; } = new Rect(0, 0, width, height);

    /// <summary>Set by the owner to let the host free its copy.</summary>
    public bool IsDiscarded { get; set; }

    /// <summary>Whatever the host keeps about its copy.</summary>
    public object? HostHandle { get; set; }

    public void MarkDirty(Rect area) => Dirty = Dirty?.Union(area) ?? area;
}
