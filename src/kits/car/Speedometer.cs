namespace PortVarrow.Kits;

/// <summary>A vehicle's gauge: speed, gear, a needle for the engine's speed and a bar for the nitro reserve.</summary>
public sealed class Speedometer : Component
{
    private static readonly string[] GearNames = ["R", "1", "2", "3", "4", "5", "6", "7", "8", "9"];
    private static readonly Color Forward = Color.Hex(0x3DBE7A);
    private static readonly Color Reverse = Color.Hex(0xE8523F);

    public required Text Speed { get; init; }

    public required Text Gear { get; init; }

    /// <summary>Unturned, it points straight up.</summary>
    public required UiRect Needle { get; init; }

    public required Slider NitroBar { get; init; }

    /// <param name="gear">0 is reverse and null neutral.</param>
    /// <param name="needleAngle">Degrees clockwise.</param>
    /// <param name="nitro">0 to 1.</param>
    public void Show(float speed, int? gear, float needleAngle, float nitro)
    {
        Speed.ShowNumber((int)speed);
        (Gear.Content, Gear.Color) = gear is { } number ? (GearNames[number], number > 0 ? Forward : Reverse) : ("N", Color.White);
        (Needle.Angle, NitroBar.Value) = (needleAngle, nitro);
    }
}
