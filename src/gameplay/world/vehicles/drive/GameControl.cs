/*
 * Turns button events into static values that can be read without a reference to this component.
 * The Vehicle methods and Jumping store what they are given at once, while getting in or out goes
 * through SetDriving, which a per-instance timer guards. The static constructor registers a reset
 * with App, because static values would otherwise outlive a stopped game.
 */
namespace PortVarrow.Gameplay;

/// <summary>Holds what the kit's on-screen buttons last wrote.</summary>
public sealed class GameControl : Component
{
    private const float DrivingLock = 3;

    private float drivingTimer;

    static GameControl() =>
        App.ResetOnStop(
            () => (accelFwd, accelBack, steerAmount, brake, shift, jump, driving) = (0, 0, 0, false, false, false, false));

    public static float accelFwd { get; private set; }

    public static float accelBack { get; private set; }

    public static float steerAmount { get; private set; }

    public static bool brake { get; private set; }

    public static bool shift { get; private set; }

    public static bool jump { get; private set; }

    public static bool driving { get; private set; }

    public ControlMode controlMode { get; init; } = ControlMode.simple;

    public void VehicleAccelForward(float amount) => accelFwd = amount;

    public void VehicleAccelBack(float amount) => accelBack = amount;

    public void VehicleSteer(float amount) => steerAmount = amount;

    public void VehicleHandBrake(bool held) => brake = held;

    public void VehicleShift(bool held) => shift = held;

    public void Jumping() => jump = true;

    public void GetInVehicle() => SetDriving(true);

    public void GetOutVehicle() => SetDriving(false);

    protected override void OnFrame() => drivingTimer = Maths.MoveTowards(drivingTimer, 0, Clock.DeltaTime);

    /// <summary>
    /// A press counts when the timer stands at exactly 0, which MoveTowards reaches without
    /// overshooting. A press accepted at 0 s makes one at 2 s do nothing.
    /// </summary>
    private void SetDriving(bool value)
    {
        if (drivingTimer == 0) (driving, drivingTimer) = (value, DrivingLock);
    }
}
