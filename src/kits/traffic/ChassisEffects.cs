namespace PortVarrow.Kits;

/// <summary>Shows what a <see cref="Chassis"/> does: turning wheels, a swaying body, brake lamps and the engine's note.</summary>
public sealed class ChassisEffects : Component
{
    private const float SwayRate = 6;
    private const float IdlePitch = 0.65f;
    private const float PitchPerSpeed = 0.05f;

    /// <summary>In m/s²; a crash sways the body no further than this would.</summary>
    private const float HardestPull = 9;

    private float _spin;
    private float _lastSpeed;
    private Vector2 _sway;
    private Quaternion[] _steeringRests = [];

    public required Chassis Chassis { get; init; }

    public required SceneObject Body { get; init; }

    public required SceneObject BrakeLamps { get; init; }

    public required float WheelRadius { get; init; }

    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    /// <summary>The front wheels, or the handlebar.</summary>
    public required IReadOnlyList<SceneObject> Steered { get; init; }

    /// <summary>Degrees of roll for each m/s² of cornering: positive sways outwards, negative leans in like a motorbike.</summary>
    public float Roll { get; init; } = 0.45f;

    /// <summary>Degrees that the nose dips for each m/s² of braking.</summary>
    public float Dive { get; init; } = 0.2f;

    public SoundSource? Engine { get; set; }

    /// <summary>While it is not, the brake lamps are dark and the engine is silent.</summary>
    public bool IsRunning { get; set; } = true;

    protected override void OnCreate() => _steeringRests = [.. Steered.Select(part => part.LocalRotation)];

    protected override void OnPhysicsStep()
    {
        var pull = new Vector2((_lastSpeed - Chassis.Speed) / Clock.PhysicsStep, Chassis.Speed * Chassis.Body.AngularVelocity.Y);
        pull = Vector2.Clamp(pull, new Vector2(-HardestPull), new Vector2(HardestPull));
        _sway = Vector2.Lerp(_sway, pull * new Vector2(Dive, Roll), SwayRate * Clock.PhysicsStep);
        _lastSpeed = Chassis.Speed;
    }

    protected override void OnFrame()
    {
        BrakeLamps.SetActive(IsRunning && Chassis.IsBraking);
        Engine?.Mute = !IsRunning;
        Engine?.Pitch = IdlePitch + Math.Abs(Chassis.Speed) * PitchPerSpeed;
        Body.LocalRotation = Rotations.FromEuler(_sway.X, 0, _sway.Y);
        _spin = Maths.Repeat(_spin + Chassis.Speed * Clock.DeltaTime / WheelRadius * Maths.Rad2Deg, 360);
        var (spin, steer) = (Rotations.FromEuler(_spin, 0, 0), Rotations.FromYaw(Chassis.SteerAngle));
        for (int i = 0; i < Steered.Count; i++) Steered[i].LocalRotation = _steeringRests[i] * steer;
        for (int i = 0; i < Wheels.Count; i++)
        {
            bool steered = i < Steered.Count && Steered[i] == Wheels[i];
            Wheels[i].LocalRotation = steered ? steer * spin : spin;
        }
    }
}
