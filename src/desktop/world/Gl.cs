/*
 * Loads the platform's OpenGL library once and calls it through function pointers looked up by
 * name. The static fields are set in the order they are written, so the library handle has to stay
 * above the pointers that Export fetches from it. The wrappers act on the current GL context and
 * on whatever is bound there, so a window must be open and the caller must bind the mesh or
 * texture first. Settings made here stay in force until they are changed again.
 */
using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>The few OpenGL 1.1 calls that the window library does not wrap. Every platform's GL library exports them.</summary>
internal static unsafe class Gl
{
    public const int SignedByte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;
    public const int ColourBuffer = 0x4000;
    public const int DepthBuffer = 0x100;

    private const int Triangles = 4;
    private const int UnsignedInt = 0x1405;
    private const int Renderer = 0x1F01;
    private const int Texture2D = 0xDE1;
    private const int Multisample = 0x809D;
    private const int MagFilter = 0x2800, MinFilter = 0x2801, Linear = 0x2601;
    private const int WrapS = 0x2802, WrapT = 0x2803, ClampToEdge = 0x812F;
    private const int CompareMode = 0x884C, CompareToReference = 0x884E;
    private const int Clockwise = 0x900, CounterClockwise = 0x901;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes and not an address:
    /// starting at index 6 means passing 24.
    /// </summary>
    private static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Export("glDrawElements");

    private static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Export("glTexParameteri");

    private static readonly delegate* unmanaged<void> FlushCommands = (delegate* unmanaged<void>)Export("glFlush");
    private static readonly delegate* unmanaged<int, void> ClearBuffers = (delegate* unmanaged<int, void>)Export("glClear");
    private static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Export("glFrontFace");
    private static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Export("glEnable");
    private static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Export("glDisable");
    /// <summary>
    /// The text belongs to the driver and must not be freed. Without a context the pointer is null,
    /// and IsSoftware then answers false.
    /// </summary>
    private static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Export("glGetString");

    /// <summary>Whether the open window is drawn without a graphics card.</summary>
    public static bool IsSoftware =>
        Marshal.PtrToStringAnsi(GetString(Renderer)) is { } name
            && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    /// <summary>Draws a run of the bound 32-bit indices.</summary>
    public static void DrawTriangles(int firstIndex, int indexCount) =>
        DrawElements(Triangles, indexCount, UnsignedInt, firstIndex * sizeof(int));

    /// <summary>Lets the driver start on what it has been given, without waiting for it.</summary>
    public static void Flush() => FlushCommands();

    /// <summary>
    /// Takes a set of bits, so ColourBuffer | DepthBuffer clears both at once.
    /// </summary>
    public static void Clear(int buffers) => ClearBuffers(buffers);

    /// <summary>
    /// Decides which winding counts as the front. A mirrored pose reverses the winding on screen,
    /// so with culling on, the wrong side would vanish unless this is switched too.
    /// </summary>
    public static void KeepClockwiseFaces(bool clockwise) => FrontFace(clockwise ? Clockwise : CounterClockwise);

    public static void SetMultisampling(bool on) => (on ? Enable : Disable)(Multisample);

    /// <summary>Makes the bound depth texture answer one lookup with a filtered comparison.</summary>
    public static void CompareDepthOnLookup()
    {
        // These settings are stored with the texture, so they need making only once for each.
        // Clamping stops a lookup beyond one edge from reading depth at the opposite edge.
        TexParameter(Texture2D, CompareMode, CompareToReference);
        TexParameter(Texture2D, MagFilter, Linear);
        TexParameter(Texture2D, MinFilter, Linear);
        TexParameter(Texture2D, WrapS, ClampToEdge);
        TexParameter(Texture2D, WrapT, ClampToEdge);
    }

    /// <summary>
    /// Throws if the library lacks the name, so a missing function shows up when the class is first
    /// used and not at the draw that needs it.
    /// </summary>
    private static nint Export(string name) => NativeLibrary.GetExport(Library, name);
}
