/*
 * Looks up its motorbike from the target at each use, so when BikeSwitch changes the target, the
 * buttons, gauge and lens follow at once, and without a motorbike they do nothing. OnFrame handles
 * the G key, the field of view and the gauge. OnLateFrame then places the camera, or watches the
 * rider after a crash.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Follows a swapped motorbike, fills its gauge and passes on what its on-screen buttons do.</summary>
public sealed class BikeCamera : KitCamera
{
    private const float RestPush = 500000;
    private const float RestPause = 2;

    private float restTime;

    public required Speedometer Gauge { get; init; }

    /// <summary>Watched after a crash.</summary>
    public SceneObject? BikerMan { get; set; }

    public TrafficInteractionManager? TrafficInteractionManager { get; private set; }

    protected override float Pitch => Angle;

    private BikeControl? Bike => target?.Get<BikeControl>();

    /// <summary>
    /// Stays on the motorbike until the next call, so releasing the button has to pass 0. ReadInput
    /// uses it in touch mode only.
    /// </summary>
    public void BikeAccelForward(float amount) => Bike?.accelFwd = amount;

    public void BikeAccelBack(float amount) => Bike?.accelBack = amount;

    public void BikeSteer(float amount) => Bike?.steerAmount = amount;

    public void BikeHandBrake(bool held) => Bike?.brake = held;

    public void BikeShift(bool held) => Bike?.shift = held;

    public void PoliceLightSwitch()
    {
        if (target?.Get<PoliceLights>() is { } lights) lights.activeLight = !lights.activeLight;
    }

    public void ShowBikeUI()
    {
        if (Bike is { } bike) GameUI.Fill(Gauge, bike);
    }

    protected override void OnEnable()
    {
        if (TrafficInteractionManager != null) Log.Error("Not NULL");
        TrafficInteractionManager ??= GameManager.Instance?.Player.Get<TrafficInteractionManager>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Bike is not { } bike) return;
        restTime = Maths.MoveTowards(restTime, 0, Clock.DeltaTime);
        // The pause has to run out first, so two pushes lie at least 2 seconds apart, however
        // often G is pressed.
        if (restTime == 0 && Input.WasPressed(Key.G))
        {
            bike.myRigidbody.AddForce(Vector3.UnitY * RestPush);
            bike.Owner.Rotation = Rotations.FromYaw(bike.Owner.Yaw);
            restTime = RestPause;
        }

        // Widens with speed: 120 gives 72 degrees, and from 300 on it stays at 90.
        Lens.FieldOfView = Math.Clamp(bike.speed / 10 + 60, 60, 90);
        ShowBikeUI();
    }

    protected override void OnLateFrame()
    {
        // Skipping the base call leaves the camera where it stands; it only turns to keep the
        // rider in view.
        if (Bike is { crash: true } && BikerMan != null) Owner.LookAt(BikerMan.Position);
        else base.OnLateFrame();
    }
}
