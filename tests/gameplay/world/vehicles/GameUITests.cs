/*
 * Checks the vehicle gauge through running frames instead of calling it directly. The constructor
 * builds a small scene holding a gauge, a car and the GameUI that links them. Each test writes raw
 * values into the car, lets frames run so that they reach the gauge, and then reads the needle,
 * texts and nitro bar.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Tests;

public sealed class GameUITests : EngineTest
{
    private AIVehicle _car = null!;
    private Speedometer _gauge = null!;

    public GameUITests() => Start(scene =>
    {
        var gauge = scene.Add("Gauge");
        _gauge = gauge.Add(new Speedometer
        {
            Speed = gauge.Child("Speed").Add(new Text()),
            Gear = gauge.Child("Gear").Add(new Text()),
            Needle = gauge.Child("Needle").Add(new UiRect(Place.Fill())),
            NitroBar = gauge.Child("Nitro").Add(new Slider { Fill = gauge.Child("Fill").Add(new UiRect(Place.Fill())) }),
        });
        _car = scene.Add("Car").Add(new AIVehicle());
        scene.Add("Hud").Add(new GameUI { Gauge = _gauge, Vehicle = _car });
    });

    // The gauge's degrees are clockwise from the top: the needle rests on the left and passes the top at 3500.
    [Theory]
    [InlineData(0, -90)]
    [InlineData(1700, -90)]
    [InlineData(2500, -50)]
    [InlineData(3500, 0)]
    [InlineData(5300, 90)]
    [InlineData(7100, 180)]
    [InlineData(9000, 180)]
    public void TheNeedleFollowsTheRevsAndStopsAtBothEndsOfTheDial(float rpm, float clockwise)
    {
        // The expected angles fit 20 revs a degree around 3500: 2500 gives (2500 - 3500) / 20 =
        // -50. Below 1700 and above 7100 the angle stays at -90 and 180.
        _car.motorRPM = rpm;
        RunFrames();
        Assert.Equal(clockwise, _gauge.Needle.Angle, 3);
    }

    /// <summary>
    /// An automatic in gear 2 reads N at speed 1 but 2 at speed 40, while a manual box keeps its 3
    /// at a standstill. Gear 0 reads R, and a powerShift of 40 fills 0.4 of the bar.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2, 30, "N")]
    [InlineData(false, false, 0, 5, "R")]
    [InlineData(false, false, 3, 0, "3")]
    [InlineData(true, false, 2, 1, "N")]
    [InlineData(true, false, 2, 40, "2")]
    [InlineData(true, false, 0, 8, "R")]
    public void TheGearIsShownAsTheGearboxHasIt(bool automatic, bool neutral, int gear, float speed, string shown)
    {
        (_car.automaticGear, _car.neutralGear, _car.currentGear, _car.vehicleSpeed, _car.powerShift) =
            (automatic, neutral, gear, speed, 40);
        RunFrames();
        Assert.Equal((shown, (int)speed, 0.4f), (_gauge.Gear.Content, int.Parse(_gauge.Speed.Content), _gauge.NitroBar.Value));
    }
}
