namespace PortVarrow.Desktop;

/// <summary>Passes the keyboard, the mouse and the window's state to the engine.</summary>
internal sealed class InputDevices : IDisposable
{
    private static readonly Dictionary<Rl.KeyboardKey, Key> Keys = MapKeys();

    private readonly RawMouseButton? _rawButton = RawMouseButton.Open();
    private readonly List<bool> _buttonChanges = [];
    private readonly List<Rl.KeyboardKey> _held = [];
    private Vector2 _position;

    public void Poll()
    {
        // Ending the last frame polled once. Polling again after the raw read makes the position at least as new as the clicks.
        ReadPolledEvents();
        _rawButton?.Read(_buttonChanges);
        Raylib.PollInputEvents();
        ReadPolledEvents();

        App.SetFocus(Raylib.IsWindowFocused());
        foreach (bool down in _buttonChanges)
        {
            if (!down || Raylib.IsCursorOnScreen()) Pointer.SetButton(down);
        }

        _buttonChanges.Clear();
    }

    public void Dispose() => _rawButton?.Dispose();

    private void ReadPolledEvents()
    {
        if (Raylib.WindowShouldClose()) App.Quit();
        ReadKeys();

        var position = Raylib.GetMousePosition();
        if (position != _position) Pointer.MoveTo(_position = position);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches) Pointer.TurnWheel(notches);
        if (_rawButton != null) return;
        if (Raylib.IsMouseButtonPressed(Rl.MouseButton.Left)) _buttonChanges.Add(true);
        if (Raylib.IsMouseButtonReleased(Rl.MouseButton.Left)) _buttonChanges.Add(false);
    }

    // The queue holds every press, also one whose release came within the same frame.
    private void ReadKeys()
    {
        while ((Rl.KeyboardKey)Raylib.GetKeyPressed() is not Rl.KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key)) continue;
            Input.SetKey(key, down: false);
            Input.SetKey(key, down: true);
            if (!_held.Contains(pressed)) _held.Add(pressed);
        }

        for (int i = _held.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(_held[i])) continue;
            Input.SetKey(Keys[_held[i]], down: false);
            _held.RemoveAt(i);
        }
    }

    private static Dictionary<Rl.KeyboardKey, Key> MapKeys()
    {
        var keys = Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(key => Enum.Parse<Rl.KeyboardKey>(key.ToString()));
        for (int digit = 0; digit <= 9; digit++) keys[Rl.KeyboardKey.Kp0 + digit] = Key.Zero + digit;
        keys[Rl.KeyboardKey.KpEnter] = Key.Enter;
        return keys;
    }
}
