using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>The graphics card's copy of a frame's vertices. It grows to fit the largest frame.</summary>
internal sealed unsafe class VertexBuffer
{
    private readonly uint layout = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    public void UploadAndBind(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexArray(layout);
        if (vertices.Length > capacity)
            Grow(vertices.Length * 2);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    private void Grow(int newCapacity)
    {
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = newCapacity;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        Describe(location: 0, count: 2, Rlgl.FLOAT, offset: 0);
        Describe(location: 1, count: 2, Rlgl.FLOAT, offset: sizeof(Vector2));
        Describe(location: 2, count: 4, Rlgl.UNSIGNED_BYTE, offset: 2 * sizeof(Vector2));
    }

    private static void Describe(uint location, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
