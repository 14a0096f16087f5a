/*
 * Compiles four shaders when an instance is made, which needs a current graphics context, and
 * picks one for each quad by whether it has a texture and whether its style is Grey. They differ
 * only in the expression that Compile puts into the fragment shader's main.
 */
using Raylib_cs;

namespace Quillmoor.Desktop;

/// <summary>One tiny shader for each kind of quad. Without a graphics card every instruction is paid for per pixel.</summary>
internal sealed class QuadShaders
{
    /// <summary>
    /// The locations must match the attribute numbers in VertexBuffer. Tint and layer are flat,
    /// taken from one corner of each triangle, which works because a quad's corners share them.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerTint;
        layout(location = 3) in float cornerLayer;
        noperspective out vec2 uv;
        flat out vec4 tint;
        flat out float layer;
        void main() { uv = cornerUv; tint = cornerTint; layer = cornerLayer; gl_Position = vec4(position, 0.0, 1.0); }
        """;

    /// <summary>
    /// The weights in grey add up to 1, so white stays white, while pure red becomes 0.299 in each
    /// channel.
    /// </summary>
    private const string FragmentHeader = """
        #version 330
        noperspective in vec2 uv;
        flat in vec4 tint;
        flat in float layer;
        uniform sampler2DArray picture;
        out vec4 colour;
        vec4 grey(vec4 c) { return vec4(vec3(dot(c.rgb, vec3(0.299, 0.587, 0.114))), c.a); }
        """;

    private readonly uint fill = Compile("tint");
    private readonly uint greyFill = Compile("grey(tint)");
    private readonly uint textured = Compile("texture(picture, vec3(uv, layer)) * tint");
    private readonly uint greyTextured = Compile("grey(texture(picture, vec3(uv, layer)) * tint)");

    public uint For(in Quad quad) =>
        (quad.Texture, quad.Style) switch
        {
            (null, QuadStyle.Grey) => greyFill,
            (null, _) => fill,
            (_, QuadStyle.Grey) => greyTextured,
            _ => textured,
        };

    private static uint Compile(string colour)
    {
        var id = Raylib
            .LoadShaderFromMemory(VertexSource, $"{FragmentHeader}\nvoid main() {{ colour = {colour}; }}")
            .Id;
        // Raylib falls back to its default shader when compiling fails, so that id counts as a
        // failure too.
        return id != 0 && id != Rlgl.GetShaderIdDefault()
            ? id
            : throw new StartupException("Quillmoor cannot draw because the graphics driver refuses its shaders.");
    }
}
