namespace PortVarrow.Desktop;

/// <summary>
/// Every press and release of the primary mouse button, read from a second X connection. The window library samples
/// the button once a frame and misses a click that is shorter. These events are screen-wide.
/// </summary>
internal sealed unsafe class RawMouseButton : IDisposable
{
    private const int AllMasterDevices = 1, RawPress = 15, RawRelease = 16, PrimaryButton = 1, Buttons = 3;

    private readonly nint _display;

    private RawMouseButton(nint display) => _display = display;

    /// <summary>Null where there is no X server with the input extension.</summary>
    public static RawMouseButton? Open()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !X11.HasInputExtension()) return null;
        nint display = X11.XOpenDisplay(0);
        if (display == 0) return null;

        // From 2.1 on, raw events also come while the window holds the pointer.
        int major = 2, minor = 2, bits = 1 << RawPress | 1 << RawRelease;
        var mask = new X11.EventMask { Device = AllMasterDevices, Length = sizeof(int), Bits = &bits };
        if (X11.XIQueryVersion(display, ref major, ref minor) == 0 && X11.XISelectEvents(display, X11.XDefaultRootWindow(display), &mask, 1) == 0)
        {
            return new RawMouseButton(display);
        }

        X11.XCloseDisplay(display);
        return null;
    }

    /// <summary>Appends true for each press and false for each release since the last call.</summary>
    public void Read(List<bool> changes)
    {
        while (X11.XPending(_display) > 0)
        {
            X11.EventCookie next;
            X11.XNextEvent(_display, &next);
            if (X11.XGetEventData(_display, &next) == 0) continue;
            if (next.Kind is RawPress or RawRelease && IsPrimary(next.Data->Button)) changes.Add(next.Kind == RawPress);
            X11.XFreeEventData(_display, &next);
        }
    }

    public void Dispose() => X11.XCloseDisplay(_display);

    // Raw events name the physical button, and a left-handed user has them swapped.
    private bool IsPrimary(int button)
    {
        byte* map = stackalloc byte[Buttons];
        return button is >= 1 and <= Buttons && X11.XGetPointerMapping(_display, map, Buttons) >= button && map[button - 1] == PrimaryButton;
    }
}
