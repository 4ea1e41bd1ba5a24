namespace PortVarrow.Engine;

public readonly record struct Subtitle(Interval During, string Line);

/// <summary>Writes the line being spoken into a text, and clears it in between.</summary>
public sealed class SubtitleTrack(string name, Subtitle[] subtitles) : Track(name)
{
    public Text? Binding { get; set; }

    protected internal override void Show(float time)
    {
        string line = "";
        foreach (var subtitle in subtitles)
        {
            if (subtitle.During.Contains(time)) line = subtitle.Line;
        }

        Binding?.Content = line;
    }

    protected internal override void End() => Binding?.Content = "";
}
