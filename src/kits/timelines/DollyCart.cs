namespace PortVarrow.Kits;

/// <summary>Carries its object along a path, one physics step at a time. Give the object a kinematic body, and it is drawn smoothly.</summary>
public sealed class DollyCart : Component
{
    // It faces along the chord between two points this far ahead and behind, as a vehicle does between its axles.
    private const float HalfWheelbase = 1.5f;

    public required DollyPath Path { get; init; }

    /// <summary>In m/s.</summary>
    public float Speed { get; set; }

    /// <summary>Metres along the path. Setting it moves the object at once.</summary>
    public float Position
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Path.Length);
            var ahead = Path.PointAt(field + HalfWheelbase) - Path.PointAt(field - HalfWheelbase);
            Owner.SetPose(Path.PointAt(field), Rotations.LookAlong(ahead));
        }
    }

    protected override void OnEnable() => Advance(0);

    protected override void OnPhysicsStep() => Advance(Speed * Clock.DeltaTime);

    private void Advance(float metres) => Position += metres;
}
