using System.Runtime.InteropServices;

namespace PortVarrow.Desktop;

/// <summary>The window and all that is drawn in it.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const string Title = "Port Varrow";

    private readonly UiRenderer _ui;

    public GameWindow()
    {
        if (OperatingSystem.IsLinux()) StopHeapTrimming();
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Error);
        Raylib.SetConfigFlags(Rl.ConfigFlags.ResizableWindow);
        Raylib.InitWindow((int)Canvas.ReferenceSize.X, (int)Canvas.ReferenceSize.Y, Title);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        _ui = new UiRenderer();
    }

    /// <summary>Of the 3D picture in the last frame.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>One line for the user, or null when a window can be had. Ask first: opening one without a display crashes.</summary>
    public static string? WhyItCannotOpen() =>
        !OperatingSystem.IsLinux() || X11.HasDisplay() ? null : "Port Varrow needs a display, and none could be opened. Is DISPLAY set?";

    /// <summary>Draws the game as it stands and, given a path, saves the picture as a PNG file.</summary>
    public void Draw(string? screenshot = null)
    {
        int width = Math.Max(1, Raylib.GetScreenWidth()), height = Math.Max(1, Raylib.GetScreenHeight());
        Ui.WindowSize = new Vector2(width, height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Rl.Color.Black);
        // WORLD: the 3D picture goes here.
        _ui.Draw();
        if (screenshot != null) Save(screenshot);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _ui.Dispose();
        Raylib.CloseWindow();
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
