using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Quillmoor.Engine.Color;

namespace Quillmoor.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with one upload of vertices, and one call for each run of like quads.</summary>
internal sealed class QuadRenderer
{
    private static readonly Color Border = Color.Hex(0x2b1f33);

    private readonly QuadShaders shaders = new();
    private readonly TextureUploads textures = new();
    private readonly VertexBuffer buffer = new();
    private readonly List<Vertex> vertices = [];
    private readonly List<(DrawState State, int FirstQuad)> runs = [];

    /// <summary>Draws a frame that was made for <paramref name="screenSize"/> over the viewport.</summary>
    public void Draw(DrawList frame, Vector2 screenSize, Viewport viewport)
    {
        textures.FreeUnused();
        Gather(frame, screenSize);

        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (viewport.Origin != Vector2.Zero)
        {
            Clear(Border);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        }
        Clear(frame.Background);

        if (vertices.Count > 0)
            DrawRuns(viewport, viewport.Size / screenSize);
        Rlgl.DisableScissorTest();
    }

    private void Gather(DrawList frame, Vector2 screenSize)
    {
        vertices.Clear();
        runs.Clear();
        var toViewport = new Vector2(2) / screenSize;
        foreach (ref readonly var quad in frame.Quads)
        {
            var texture = quad.Texture;
            var layer = texture is null ? null : textures.Find(texture);
            var state = new DrawState(shaders.For(quad), layer?.Stack, quad.Style != QuadStyle.Opaque, quad.Clip);
            if (runs.Count == 0 || runs[^1].State != state)
                runs.Add((state, vertices.Count / VertexBuffer.CornersPerQuad));

            var texels = texture is null ? Vector2.One : new Vector2(texture.Width, texture.Height);
            var tint = Premultiply(quad.Tint, quad.Style);
            var index = layer?.Index ?? 0;
            Vertex Corner(Vector2 position, Vector2 uv) =>
                new(position * toViewport - Vector2.One, uv / texels, tint, index);
            vertices.Add(Corner(quad.BottomLeft, quad.UvBottomLeft));
            vertices.Add(Corner(quad.BottomRight, quad.UvBottomRight));
            vertices.Add(Corner(quad.TopRight, quad.UvTopRight));
            vertices.Add(Corner(quad.TopLeft, quad.UvTopLeft));
        }
    }

    /// <summary>
    /// Flushes after each call but the last: a software rasteriser fills what is flushed on threads of its own, so the
    /// opaque ground is being filled while this thread sets up the blended quads, and the picture is the same.
    /// </summary>
    private void DrawRuns(Viewport viewport, Vector2 stretch)
    {
        buffer.UploadAndBind(CollectionsMarshal.AsSpan(vertices));
        Rlgl.EnableScissorTest();
        for (var i = 0; i < runs.Count; i++)
        {
            var (state, first) = runs[i];
            var min = Vector2.Round(state.Clip.Min * stretch) + viewport.Origin;
            var size = Vector2.Round(state.Clip.Max * stretch) + viewport.Origin - min;
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
            Rlgl.EnableShader(state.Shader);
            if (state.Textures is { } stack)
                Gl.BindTexture(Gl.Texture2DArray, stack.Id);
            if (state.Blends)
                Rlgl.EnableColorBlend();
            else
                Rlgl.DisableColorBlend();
            var end = i + 1 < runs.Count ? runs[i + 1].FirstQuad : vertices.Count / VertexBuffer.CornersPerQuad;
            buffer.DrawQuads(first, end - first);
            if (i + 1 < runs.Count)
                Gl.Flush();
        }
    }

    /// <summary>
    /// Clears the colour alone. Nothing is drawn with depth, and clearing the window's depth buffer as well would cost a
    /// software rasteriser as much again.
    /// </summary>
    private static void Clear(Color colour)
    {
        Rlgl.DisableDepthMask();
        Rlgl.ClearColor(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>A premultiplied colour without alpha adds its light, so glows need no blend mode of their own.</summary>
    private static uint Premultiply(Color tint, QuadStyle style)
    {
        var alpha = Math.Min(tint.A, 1);
        var cover = style == QuadStyle.Additive ? 0 : alpha;
        return (uint)(
            ToByte(tint.R * alpha) | ToByte(tint.G * alpha) << 8 | ToByte(tint.B * alpha) << 16 | ToByte(cover) << 24
        );
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);

    /// <summary>What a draw call shares. Textures of one size share an array, so that pages switch within a call.</summary>
    private readonly record struct DrawState(uint Shader, TextureStack? Textures, bool Blends, Rect Clip);
}
