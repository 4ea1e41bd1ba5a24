using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>The window and all that is drawn in it.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const string Title = "Port Varrow";

    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;

    public GameWindow()
    {
        if (OperatingSystem.IsLinux()) StopHeapTrimming();
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Error);
        Open(Rl.ConfigFlags.ResizableWindow);

        // Multisampling would double a software rasteriser's work, and can only be asked for before a window opens.
        if (!Gl.IsSoftware)
        {
            Raylib.CloseWindow();
            Open(Rl.ConfigFlags.ResizableWindow | Rl.ConfigFlags.Msaa4xHint);
        }

        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        _world = new WorldRenderer();
        _ui = new UiRenderer();
    }

    /// <summary>Of the 3D picture in the last frame.</summary>
    public int DrawCalls => _world.DrawCalls;

    public int Triangles => _world.Triangles;

    /// <summary>One line for the user, or null when a window can be had. Ask first: opening one without a display crashes.</summary>
    public static string? WhyItCannotOpen() =>
        !OperatingSystem.IsLinux() || X11.HasDisplay() ? null : "Port Varrow needs a display, and none could be opened. Is DISPLAY set?";

    /// <summary>Draws the game as it stands and, given a path, saves the picture as a PNG file.</summary>
    public void Draw(string? screenshot = null)
    {
        int width = Math.Max(1, Raylib.GetScreenWidth()), height = Math.Max(1, Raylib.GetScreenHeight());
        Ui.WindowSize = new Vector2(width, height);
        FollowVerticalSync();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Rl.Color.Black);
        _world.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _ui.Draw();
        if (screenshot != null) Save(screenshot);
        Raylib.EndDrawing();
    }

    /// <summary>Takes effect with the next <see cref="Draw"/>.</summary>
    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private static void Open(Rl.ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)Canvas.ReferenceSize.X, (int)Canvas.ReferenceSize.Y, Title);
    }

    private static void FollowVerticalSync()
    {
        bool wanted = Quality.VerticalSync > 0;
        if (wanted == Raylib.IsWindowState(Rl.ConfigFlags.VSyncHint)) return;
        if (wanted) Raylib.SetWindowState(Rl.ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(Rl.ConfigFlags.VSyncHint);
    }

    private static unsafe void Save(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(&picture, Rl.PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!saved) throw new IOException($"Cannot write {path}.");
    }

    // A software rasteriser frees large blocks every frame; handing them back to the system each time makes frames several times slower.
    private static void StopHeapTrimming()
    {
        const int TrimThreshold = -1, MmapThreshold = -3;
        try
        {
            mallopt(TrimThreshold, 1 << 30);
            mallopt(MmapThreshold, 32 << 20);
        }
        catch (EntryPointNotFoundException)
        {
            // Not glibc, so there is nothing to tune.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
