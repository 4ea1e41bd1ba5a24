/*
 * Tests the gears, nitro, grip and control switches of geared vehicles on the flat track. Most
 * tests call `Bring` first, then drive with `Cruise` and `Hold` and read the state through
 * `Control` or `BikeControl`. The manual gearbox test builds a bare car of its own, so `Vehicle`
 * and `Control` are not set there.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Tests;

public sealed class GearedVehicleTests : TestTrack
{
    private GearedVehicle Control => Vehicle.Require<GearedVehicle>();

    [Fact]
    public void A_manual_box_goes_through_reverse_neutral_and_first_and_pauses_after_a_shift_up()
    {
        var car = new SceneObject("Car");
        car.Add(new Rigidbody());
        car.Add(new AIVehicle());
        var control = car.Add(new VehicleControl
        {
            carWheels = new(new(car.Child("A"), car.Child("B"), car.Child("C"), car.Child("D")), new()),
            carSetting = new() { automaticGear = false },
        });
        Track.Add(car);
        Assert.Equal(1, control.slip);

        // The elements are evaluated from left to right, so each list is a sequence of presses.
        // The second press down finds no gear below reverse.
        Assert.Equal(["R", "R"], [Shift(Key.PageDown), Shift(Key.PageDown)]);
        // The last shift waits only 0.5 s, so the next press up comes within the pause and leaves
        // the box in 2.
        Assert.Equal(["N", "1", "2"], [Shift(Key.PageUp), Shift(Key.PageUp), Shift(Key.PageUp, 0.5f)]);
        Assert.Equal(["2", "1", "N"], [Shift(Key.PageUp), Shift(Key.PageDown), Shift(Key.PageDown)]);

        string Shift(Key key, float pause = 1.1f)
        {
            Hold(key);
            RunFrames();
            Hold();
            Run(pause);
            // Neutral is a flag apart from the gear number, so it is asked first.
            return control.NeutralGear ? "N" : control.currentGear == 0 ? "R" : $"{control.currentGear}";
        }
    }

    [Fact]
    public void Nitro_needs_speed_and_straight_wheels_and_must_refill_after_running_dry()
    {
        Bring("KitCar");
        Cruise(10, 3, Key.LeftShift);
        Assert.Equal(100, Control.powerShift);
        Cruise(30, 5);
        // Turns the wheels before nitro is pressed; otherwise it could fire while they are still
        // straight.
        Cruise(30, 0.3f, Key.D);
        Cruise(30, 0.3f, Key.D, Key.LeftShift);
        Assert.Equal(100, Control.powerShift);

        Hold(Key.W, Key.LeftShift);
        RunUntil(() => !Control.shifmotor, seconds: 3);
        // The keys stay held, so the charge climbs back while nitro is locked, and it then fires
        // again without a new press.
        Run(0.8f);
        Assert.InRange(Control.powerShift, 14, 18);
        RunUntil(() => Control.shifmotor, seconds: 0.4f);
    }

    [Fact]
    public void A_crash_loosens_the_grip_and_the_status_decides_who_drives()
    {
        Bring("KitCar");
        Cruise(35, 8);
        // Losing half of 35 m/s between two frames is what a crash looks like to the control; slip
        // rises from its resting 1.
        Body.Velocity /= 2;
        RunFrames(2);
        Assert.InRange(Control.slip, 5, 6.5f);

        Vehicle.Require<AIVehicle>().vehicleStatus = VehicleStatus.EmptyOn;
        Hold(Key.W);
        Run(12);
        Assert.Equal(0, Speed, 0.01f);
    }

    [Fact]
    public void A_motorbike_rears_under_nitro_leans_into_bends_and_is_inert_without_control()
    {
        Bring("SportBike");
        var bike = Vehicle.Require<BikeControl>();
        Cruise(30, 6);
        Cruise(100, 1, Key.LeftShift);
        Assert.InRange(bike.Wheelie, 9, 13);
        Cruise(20, 2, Key.D);
        Assert.Equal(0, bike.Wheelie);
        // Only the drawn body leans, by more than about 17 degrees (sine 0.3), while the vehicle
        // itself stays level.
        Assert.True(bike.bikeSetting.MainBody.ToWorldDirection(Vector3.UnitY) is var up && Vector3.Dot(up, Vehicle.Right) > 0.3f);
        Assert.Equal(0, Vehicle.Right.Y, 0.001f);

        bike.activeControl = false;
        Hold(Key.W);
        Run(6);
        Assert.Equal(0, Speed, 0.01f);
    }
}
