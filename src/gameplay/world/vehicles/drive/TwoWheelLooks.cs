/*
 * Each frame reads the controller's body and front wheel and poses the visuals to match, leaving
 * the physics alone. It needs Control to have made its wheels, with a front one at index 0.
 */
namespace PortVarrow.Gameplay;

/// <summary>
/// Makes a motorbike that runs on the car controller, as those in the road graph's traffic do, lean and steer like one.
/// </summary>
public sealed class TwoWheelLooks : Component
{
    private const float DeepestLean = 35;
    private const float LeanRate = 6;

    private Quaternion _handlebarRest;
    private float _lean;

    public required VehicleControl Control { get; init; }

    public required SceneObject Body { get; init; }

    public required SceneObject Handlebar { get; init; }

    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    protected override void OnCreate() => _handlebarRest = Handlebar.LocalRotation;

    protected override void OnFrame()
    {
        var body = Control.myRigidbody;
        float sideways = body.AngularVelocity.Y * Vector3.Dot(body.Velocity, Owner.Forward);
        // The angle at which gravity balances the turn: yawing 0.5 rad/s at 10 m/s gives 5 m/s²,
        // which under a gravity of 10 means leaning about 27 degrees.
        float balance = -MathF.Atan(sideways / Physics.Gravity.Length()) * Maths.Rad2Deg;
        _lean = Maths.Lerp(_lean, Math.Clamp(balance, -DeepestLean, DeepestLean), Maths.Approach(LeanRate, Clock.DeltaTime));
        Body.LocalRotation = Rotations.FromEuler(0, 0, _lean);

        var front = Control.wheels[0];
        Handlebar.LocalRotation = _handlebarRest * Rotations.FromYaw(front.rotation2);
        for (int i = 0; i < Wheels.Count; i++) Wheels[i].LocalRotation = Rotations.FromEuler(front.rotation, 0, 0);
    }
}
