namespace PortVarrow.Gameplay;

/// <summary>Turns a wheel about its object's Z axis, with cabins that hang upright from its rim.</summary>
public sealed class FerrisWheel : Component
{
    public required SceneObject Wheel { get; init; }

    public required SceneObject[] Cabins { get; init; }

    public required float Radius { get; init; }

    public required float SecondsPerTurn { get; init; }

    protected override void OnFrame()
    {
        float angle = Maths.Repeat(Clock.Time / SecondsPerTurn, 1) * MathF.Tau;
        Wheel.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
        for (int i = 0; i < Cabins.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(angle + i * MathF.Tau / Cabins.Length);
            Cabins[i].LocalPosition = new Vector3(cos, sin, 0) * Radius;
        }
    }
}
