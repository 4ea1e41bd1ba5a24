namespace PortVarrow.Engine;

/// <summary>Which ways a body cannot turn.</summary>
public enum RotationLock
{
    None,

    /// <summary>About its own forward axis, nor head over heels: a motorbike.</summary>
    Roll,

    /// <summary>Any way but about the vertical.</summary>
    Tilt,
    All,
}

/// <summary>
/// Gives its object, and the colliders on and below it, mass and motion. In physics callbacks the object has the body's
/// exact pose; in frames it has one blended between the last two steps. Moving or turning the object teleports a dynamic
/// body and keeps its velocity. A kinematic body follows its object and pushes what is in its way; move it in
/// <c>OnPhysicsStep</c> and it is blended too.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3 _force;
    private Vector3 _torque;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set { field = value; _massIsStale = true; } } = 1;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            if (_isSimulated) TakeObjectPose();
            field = value;
            Halt();
            Refresh();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its velocity lost each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Against static colliders this alone counts; between two bodies, the greater.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>Keeps a fast body from passing through walls.</summary>
    public bool ContinuousCollisions { get; set; }

    public RotationLock RotationLock
    {
        get;
        set
        {
            _massIsStale |= field != value;
            field = value;
        }
    }

    /// <summary>In metres along the object's axes.</summary>
    public Vector3 CentreOfMass
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var collider in Colliders) collider.FitToBody();
            _poseIsStale = true;
        }
    }

    /// <summary>The size of the solid box that it turns like; by default the box around its solid colliders.</summary>
    public Vector3? InertiaBox { get; init; }

    /// <summary>Metres a second. A kinematic body reports how its object moves.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => Set(ref _velocity, value);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => Set(ref _angularVelocity, value);
    }

    /// <summary>What it moved at before the last step's contacts slowed it: the speed of an impact.</summary>
    public Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Bodies of one group pass through each other.</summary>
    internal object? Group { get; init; }

    /// <summary>Newtons, in world space, for the next step.</summary>
    public void AddForce(Vector3 force) => Set(ref _force, _force + force);

    /// <summary>Newton metres, in world space, for the next step.</summary>
    public void AddTorque(Vector3 torque) => Set(ref _torque, _torque + torque);

    /// <summary>Newton seconds, at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Takes away all its motion.</summary>
    public void Halt() => _velocity = _angularVelocity = _force = _torque = default;

    // The solver would spread a value that is not a number through everything the body touches.
    private void Set(ref Vector3 motion, Vector3 value)
    {
        if (!float.IsFinite(value.LengthSquared())) throw new ArgumentException($"{this} was given {value}.");
        if (IsKinematic || motion == value) return;
        motion = value;
        _wasDisturbed = true;
    }
}
