using System.Runtime.InteropServices;

namespace Quillmoor.Desktop;

/// <summary>The few calls of the graphics library that the window's own wrapper leaves out: array textures, and flushing.</summary>
internal static unsafe class Gl
{
    public const int Texture2DArray = 0x8C1A;
    public const int Rgba8 = 0x8058;
    public const int Rgba = 0x1908;
    public const int UnsignedByte = 0x1401;
    public const int MinFilter = 0x2801;
    public const int MagFilter = 0x2800;
    public const int Linear = 0x2601;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int ClampToEdge = 0x812F;
    public const int MaxLevel = 0x813D;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    private static readonly nint bindTexture = Find("glBindTexture");
    private static readonly nint genTextures = Find("glGenTextures");
    private static readonly nint deleteTextures = Find("glDeleteTextures");
    private static readonly nint texParameteri = Find("glTexParameteri");
    private static readonly nint texImage3D = Find("glTexImage3D");
    private static readonly nint texSubImage3D = Find("glTexSubImage3D");
    private static readonly nint flush = Find("glFlush");

    /// <summary>Hands what has been drawn so far to be rasterised, and returns without waiting for it.</summary>
    public static void Flush() => ((delegate* unmanaged<void>)flush)();

    public static void BindTexture(int target, uint id) =>
        ((delegate* unmanaged<int, uint, void>)bindTexture)(target, id);

    public static uint GenTexture()
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)genTextures)(1, &id);
        return id;
    }

    public static void DeleteTexture(uint id) => ((delegate* unmanaged<int, uint*, void>)deleteTextures)(1, &id);

    public static void TexParameter(int target, int name, int value) =>
        ((delegate* unmanaged<int, int, int, void>)texParameteri)(target, name, value);

    /// <summary>Makes room for <paramref name="layers"/> layers of RGBA bytes in the bound array, and sends nothing.</summary>
    public static void AllocateLayers(int width, int height, int layers)
    {
        var allocate = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void>)texImage3D;
        allocate(Texture2DArray, 0, Rgba8, width, height, layers, 0, Rgba, UnsignedByte, null);
    }

    /// <summary>Sends rows of RGBA bytes that follow each other with no gap into a layer of the bound array.</summary>
    public static void SendToLayer(int layer, int left, int top, int width, int height, byte* pixels)
    {
        var send = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void*, void>)texSubImage3D;
        send(Texture2DArray, 0, left, top, layer, width, height, 1, Rgba, UnsignedByte, pixels);
    }

    /// <summary>
    /// Calls past the first version of the library are not exported on every system, and there the system's own
    /// look-up finds them for the current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var function))
            return function;
        if (
            OperatingSystem.IsWindows()
            && NativeLibrary.TryGetExport(Library, "wglGetProcAddress", out var lookUp)
            && ((delegate* unmanaged<byte*, nint>)lookUp) is var wglGetProcAddress
        )
        {
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + '\0');
            fixed (byte* text = bytes)
            {
                if (wglGetProcAddress(text) is not 0 and var found)
                    return found;
            }
        }
        throw new StartupException($"Quillmoor cannot draw because the graphics driver lacks {name}.");
    }
}
