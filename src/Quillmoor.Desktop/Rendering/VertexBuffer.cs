using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>
/// The graphics card's copy of a frame's quads, four corners each, and the fixed list of corners that makes each quad
/// two triangles. It grows to fit the largest frame.
/// </summary>
internal sealed unsafe class VertexBuffer
{
    public const int CornersPerQuad = 4;

    /// <summary>As many quads as 16-bit corner numbers can reach from one starting corner.</summary>
    private const int QuadsPerCall = (ushort.MaxValue + 1) / CornersPerQuad;

    private const int IndicesPerQuad = 6;

    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint indices;
    private uint buffer;
    private int capacity;

    public VertexBuffer()
    {
        Rlgl.EnableVertexArray(layout);
        var triangles = new ushort[QuadsPerCall * IndicesPerQuad];
        for (var quad = 0; quad < QuadsPerCall; quad++)
        {
            // The bottom left, bottom right and top right corners, then the bottom left, top right and top left.
            var corner = quad * CornersPerQuad;
            ReadOnlySpan<int> steps = [0, 1, 2, 0, 2, 3];
            for (var i = 0; i < IndicesPerQuad; i++)
                triangles[quad * IndicesPerQuad + i] = (ushort)(corner + steps[i]);
        }
        fixed (ushort* data = triangles)
            indices = Rlgl.LoadVertexBufferElement(data, triangles.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void UploadAndBind(ReadOnlySpan<Vertex> vertices)
    {
        Rlgl.EnableVertexArray(layout);
        if (vertices.Length > capacity)
            Grow(vertices.Length * 2);
        Rlgl.EnableVertexBuffer(buffer);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>Draws quads of the uploaded vertices, in calls of as many as one starting corner can reach.</summary>
    public void DrawQuads(int first, int count)
    {
        for (var start = first; start < first + count; start += QuadsPerCall)
        {
            Describe(start * CornersPerQuad * sizeof(Vertex));
            Rlgl.DrawVertexArrayElements(0, Math.Min(QuadsPerCall, first + count - start) * IndicesPerQuad, null);
        }
    }

    private void Grow(int newCapacity)
    {
        Rlgl.UnloadVertexBuffer(buffer);
        capacity = newCapacity;
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.EnableVertexAttribute(1);
        Rlgl.EnableVertexAttribute(2);
        Rlgl.EnableVertexAttribute(3);
    }

    /// <summary>Points the shaders' inputs at the vertices from a byte offset on.</summary>
    private static void Describe(int offset)
    {
        Rlgl.SetVertexAttribute(0, 2, Rlgl.FLOAT, false, sizeof(Vertex), offset);
        Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, sizeof(Vertex), offset + sizeof(Vector2));
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), offset + 2 * sizeof(Vector2));
        Rlgl.SetVertexAttribute(3, 1, Rlgl.FLOAT, false, sizeof(Vertex), offset + 2 * sizeof(Vector2) + sizeof(uint));
    }
}
