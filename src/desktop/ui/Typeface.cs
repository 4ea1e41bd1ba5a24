using System.Reflection;

namespace PortVarrow.Desktop;

/// <summary>Inter, baked on demand at about twice the size it is drawn.</summary>
internal sealed class Typeface : IDisposable
{
    private const string ExtraLetters = "·×–—‘’“”…•°←↑→↓©é";

    private static readonly int[] BakedHeights = [20, 26, 32, 40, 52, 64, 84, 112, 160, 224];
    internal static readonly int[] Letters = [.. Enumerable.Range(' ', '~' - ' ' + 1), .. ExtraLetters.Select(letter => (int)letter)];

    /// <summary>The files of the regular and the bold weight.</summary>
    internal static readonly byte[][] Files = ReadFiles("/Assets/Inter-Medium.ttf", "/Assets/Inter-Bold.ttf");
    private readonly Dictionary<(TextWeight, int), Rl.Font> _baked = [];

    /// <summary>A letter's place in any baked font; one the typeface lacks shows as a question mark.</summary>
    public static int IndexOf(char letter) =>
        letter is >= ' ' and <= '~' ? letter - ' ' : Array.IndexOf(Letters, letter) is >= 0 and var index ? index : '?' - ' ';

    /// <summary>The size that is baked for text drawn that many pixels high.</summary>
    public static int BakedHeight(float pixelsHigh) => BakedHeights[Step(pixelsHigh)];

    public Rl.Font Get(TextWeight weight, float pixelsHigh)
    {
        int step = Step(pixelsHigh);
        if (_baked.TryGetValue((weight, step), out var font)) return font;
        font = Raylib.LoadFontFromMemory(".ttf", Files[(int)weight], BakedHeights[step], Letters, Letters.Length);
        Raylib.SetTextureFilter(font.Texture, Rl.TextureFilter.Bilinear);
        return _baked[(weight, step)] = font;
    }

    private static int Step(float pixelsHigh)
    {
        int step = 0;
        while (step < BakedHeights.Length - 1 && BakedHeights[step] < pixelsHigh * 1.6f) step++;
        return step;
    }

    public void Dispose()
    {
        foreach (var font in _baked.Values) Raylib.UnloadFont(font);
    }

    // The embedded package holds one archive: the index's length, a version, a count, the (name, offset, size) entries, the data.
    private static byte[][] ReadFiles(params string[] names)
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        int dataStart = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        var entries = new Dictionary<string, (int Offset, int Size)>();
        for (int count = archive.ReadInt32(); count > 0; count--) entries[archive.ReadString()] = (archive.ReadInt32(), archive.ReadInt32());
        return Array.ConvertAll(names, name =>
        {
            archive.BaseStream.Position = dataStart + entries[name].Offset;
            return archive.ReadBytes(entries[name].Size);
        });
    }
}
