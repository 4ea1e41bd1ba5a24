/*
 * Bundles the settings of a text, which Widgets.Label copies one by one into the Text it makes; a
 * new setting has no effect until it is copied there too.
 */
namespace PortVarrow.Scenes;

/// <summary>The type scale. Vary one with <c>with</c>.</summary>
public readonly record struct TextStyle(
    float Size, TextWeight Weight, Color Color, TextAlign Align = TextAlign.Left, bool Shadow = false)
{
    public static readonly TextStyle Display = new(64, TextWeight.Bold, Theme.Text);
    public static readonly TextStyle Title = new(32, TextWeight.Bold, Theme.Text);
    public static readonly TextStyle Heading = new(20, TextWeight.Bold, Theme.Text);
    public static readonly TextStyle Body = new(18, TextWeight.Regular, Theme.Muted);
    public static readonly TextStyle Caption = new(14, TextWeight.Regular, Theme.Muted);

    /// <summary>The small capitals above a heading.</summary>
    public static readonly TextStyle Overline = new(12, TextWeight.Bold, Theme.Accent);

    /// <summary>
    /// Returns a changed copy, so the shared style stays as it is and a further change can follow,
    /// as in Heading.Centred with { Size = 14 }.
    /// </summary>
    public TextStyle Centred => this with { Align = TextAlign.Centre };

    public TextStyle RightAligned => this with { Align = TextAlign.Right };
}
