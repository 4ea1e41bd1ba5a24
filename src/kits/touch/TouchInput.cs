namespace PortVarrow.Kits;

/// <summary>
/// The axes and keys that the on-screen controls and the keyboard drive together. All rest while a
/// <see cref="ControlsGate"/> is shut.
/// </summary>
public static class TouchInput
{
    static TouchInput() => App.ResetOnStop(() => (Stick, ShutGates) = (default, 0));

    /// <summary>X is "Horizontal", Y is "Vertical", each -1 to 1.</summary>
    public static Vector2 Axes
    {
        get
        {
            if (ShutGates > 0) return default;
            var keys = new Vector2(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
            return Vector2.Clamp(keys + Stick, -Vector2.One, Vector2.One);
        }
    }

    internal static Vector2 Stick { get; set; }

    internal static int ShutGates { get; set; }

    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Axes.X,
        "Vertical" => Axes.Y,
        _ => throw new ArgumentException($"There is no axis \"{name}\"."),
    };

    public static bool IsHeld(Key key) => ShutGates == 0 && Input.IsHeld(key);

    public static bool WasPressed(Key key) => ShutGates == 0 && Input.WasPressed(key);

    private static int Either(Key first, Key second) => Input.IsHeld(first) || Input.IsHeld(second) ? 1 : 0;
}
