using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>A quad's corner as the shaders read it.</summary>
/// <param name="Position">From (-1, -1) at the viewport's bottom left to (1, 1).</param>
/// <param name="Uv">From (0, 0) at the texture's top left to (1, 1).</param>
/// <param name="Tint">Premultiplied RGBA bytes.</param>
/// <param name="Layer">The layer of the array texture in which the quad's texture lies.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Tint, float Layer);
