namespace PortVarrow.Engine;

/// <summary>A bar that shows a value between 0 and <see cref="MaxValue"/>.</summary>
public sealed class Slider : Component
{
    /// <summary>A child that fills the bar; its right anchor follows the value.</summary>
    public required UiRect Fill { get; init; }

    public float MaxValue { get; set; } = 1;

    public float Value { get; set => field = Math.Clamp(value, 0, MaxValue); }

    internal void Arrange() => Fill.Place = Fill.Place with { AnchorMax = new Vector2(Maths.InverseLerp(0, MaxValue, Value), 1) };
}
