namespace PortVarrow.Scenes;

/// <summary>A motorbike. All have their seat, grips and pegs in the same places, so that one riding pose fits them all.</summary>
public sealed record BikeModel : VehicleModel
{
    public const float WheelRadius = 0.33f;

    /// <summary>How far each hub lies from the middle.</summary>
    public const float HalfWheelbase = 0.75f;

    public static readonly Vector3 Saddle = new(0, 0.84f, -0.28f);

    /// <summary>The right grip; the left one mirrors it.</summary>
    public static readonly Vector3 Grip = new(0.3f, 1.1f, 0.3f);

    /// <summary>The right foot peg; the left one mirrors it.</summary>
    public static readonly Vector3 Peg = new(0.24f, 0.34f, -0.08f);

    /// <summary>The mouth of the right exhaust pipe; the left one mirrors it.</summary>
    public required Vector3 Exhaust { get; init; }

    public required Vector3 Headlamp { get; init; }

    public required Vector3 TailLamp { get; init; }

    /// <summary>The top of the steering axis, which runs down through the front hub.</summary>
    internal static Vector3 Head { get; } = new(0, 0.98f, 0.45f);

    internal static Vector3 FrontHub { get; } = new(0, WheelRadius, HalfWheelbase);

    internal static Vector3 BackHub { get; } = new(0, WheelRadius, -HalfWheelbase);

    internal static Quaternion Rake { get; } =
        Rotations.FromEuler(-MathF.Atan2(FrontHub.Z - Head.Z, Head.Y - FrontHub.Y) * Maths.Rad2Deg, 0, 0);

    /// <summary>From the motorbike's space to the handlebar's.</summary>
    internal static Matrix4x4 ToHandlebar { get; } =
        Matrix4x4.CreateTranslation(-Head) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rake));

    internal BikeMeshes Meshes { get; init; } = null!;

    /// <summary>Puts the visuals under <paramref name="parent"/>, with their origin at <paramref name="offset"/>.</summary>
    public BikeParts AddTo(SceneObject parent, Material? paint = null, Vector3 offset = default)
    {
        paint ??= Paints[0];
        var body = Part(parent, "Body", Meshes.Frame, paint, offset);
        var handlebar = Part(body, "Handlebar", Meshes.Fork, paint, Head);
        handlebar.LocalRotation = Rake;
        var frontAxle = handlebar.Child("FrontAxle", Vector3.Transform(FrontHub, ToHandlebar));
        var backAxle = body.Child("BackAxle", BackHub);
        var mirror = new Vector3(-1, 1, 1);
        var grip = Vector3.Transform(Grip, ToHandlebar);

        return new BikeParts(
            body,
            handlebar,
            frontAxle,
            backAxle,
            Part(frontAxle, "FrontWheel", Meshes.Wheel, Material.Default),
            Part(backAxle, "BackWheel", Meshes.Wheel, Material.Default),
            body.Child("Seat", Seat),
            [handlebar.Child("RightGrip", grip), handlebar.Child("LeftGrip", grip * mirror)],
            [body.Child("RightPeg", Peg), body.Child("LeftPeg", Peg * mirror)],
            Lamp(body, "BrakeLamp", Meshes.BrakeLamp));
    }
}

/// <param name="Body">Holds all the rest, and leans about the ground line.</param>
/// <param name="Handlebar">Raked; it steers, with the front wheel, about its own Y.</param>
/// <param name="FrontWheel">Spins about X at its axle's origin, like the back wheel.</param>
/// <param name="Grips">Right, then left; so for the pegs.</param>
/// <param name="BrakeLamp">Hidden; showing it lights the lamp.</param>
public sealed record BikeParts(
    SceneObject Body,
    SceneObject Handlebar,
    SceneObject FrontAxle,
    SceneObject BackAxle,
    SceneObject FrontWheel,
    SceneObject BackWheel,
    SceneObject Seat,
    IReadOnlyList<SceneObject> Grips,
    IReadOnlyList<SceneObject> Pegs,
    SceneObject BrakeLamp);

/// <param name="Solid">
/// What stands over the wheels, in convex parts that follow the drawing: the seat with the tail, and the tank with the head.
/// </param>
internal sealed record BikeMeshes(Mesh Frame, Mesh Fork, Mesh Wheel, Mesh BrakeLamp, IReadOnlyList<Mesh> Solid);
