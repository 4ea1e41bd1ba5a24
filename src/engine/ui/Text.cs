using System.Globalization;

namespace PortVarrow.Engine;

public enum TextAlign { Left, Centre, Right }

public enum TextWeight { Regular, Bold }

/// <summary>Text in its rectangle, centred vertically. It wraps where there is room and otherwise shrinks, so it is never cut off.</summary>
public sealed class Text : Component
{
    private (int Value, string Text) _number = (0, "0");

    public string Content { get; set; } = "";

    /// <summary>The type size in canvas units. A line is 1.25 times as high.</summary>
    public float Size { get; set; } = 20;

    public Color Color { get; set; } = Color.White;

    public TextAlign Align { get; set; }

    public TextWeight Weight { get; set; }

    /// <summary>Starts at the top of the rectangle.</summary>
    public bool FromTop { get; set; }

    /// <summary>For text that stands on the 3D picture.</summary>
    public bool Shadow { get; set; }

    /// <summary>Shows a whole number; repeating the same one allocates nothing.</summary>
    public void ShowNumber(int value)
    {
        if (value != _number.Value) _number = (value, value.ToString(CultureInfo.InvariantCulture));
        Content = _number.Text;
    }
}
