using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>The few calls into the X libraries that the window library does not make for us.</summary>
internal static unsafe partial class X11
{
    private const string Core = "libX11.so.6", InputExtension = "libXi.so.6";

    // The connection stays open: a server whose last client leaves resets, and would refuse the window meanwhile.
    private static nint _display;

    public static bool HasDisplay() => NativeLibrary.TryLoad(Core, out _) && (_display = XOpenDisplay(0)) != 0;

    /// <summary>Restarts the screen saver's wait. Does nothing where there is no X server.</summary>
    public static void PostponeScreenSaver()
    {
        if (_display == 0) return;
        XResetScreenSaver(_display);
        XFlush(_display);
    }

    public static bool HasInputExtension() => NativeLibrary.TryLoad(InputExtension, out _);

    [LibraryImport(Core)] public static partial nint XOpenDisplay(nint name);
    [LibraryImport(Core)] public static partial int XCloseDisplay(nint display);
    [LibraryImport(Core)] public static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(Core)] public static partial int XPending(nint display);
    [LibraryImport(Core)] public static partial int XNextEvent(nint display, EventCookie* next);
    [LibraryImport(Core)] public static partial int XGetEventData(nint display, EventCookie* cookie);
    [LibraryImport(Core)] public static partial void XFreeEventData(nint display, EventCookie* cookie);
    [LibraryImport(Core)] public static partial int XGetPointerMapping(nint display, byte* map, int count);
    [LibraryImport(InputExtension)] public static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(InputExtension)] public static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    [LibraryImport(Core)] private static partial int XResetScreenSaver(nint display);
    [LibraryImport(Core)] private static partial int XFlush(nint display);

    public struct EventMask
    {
        public int Device;
        public int Length;
        public int* Bits;
    }

    // Only the members we read, at their 64-bit offsets.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct EventCookie
    {
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    public struct RawEvent
    {
        [FieldOffset(56)] public int Button;
    }
}
