/*
 * Checks the phone's cheats in the city: what each number does, how long boosts and weather last,
 * and where vehicles are put down. Numbers are dialled on the pad and take effect only through
 * ActivateCheatCode, while the other tests call the phone's methods directly. Results are read
 * from the player's motor, the atmosphere, the weather objects and the vehicles that Delivered
 * finds in the scene.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class CheatTests : PhoneTest
{
    private static CharacterMotor Motor => Player.Require<CharacterMotor>();

    /// <summary>
    /// Joins the names of all active weathers, so comparing with a single name also proves that no
    /// other is on.
    /// </summary>
    private static string Weather =>
        string.Join(' ', Phone.WeatherParticles.Where(weather => weather.IsActive).Select(weather => weather.Name));

    [Fact]
    public void EachOfTheTwentyNumbersDoesWhatItsNoteSays()
    {
        EnterCity();
        // The alert has to differ from 1 beforehand, or the check for 1030 would hold before the
        // cheat was used.
        PoliceManager.Instance!.IncreaseAlertLevel(3);
        (string Number, Func<bool> Worked)[] cheats =
        [
            ("1010", () => Motor.SprintSpeed == 20),
            ("1020", () => (Motor.JumpHeight, Motor.FallMinHeight) == (20, 40)),
            ("1030", () => PoliceManager.Instance.currentAlertLevel == 1),
            ("2010", Delivers(VehicleModels.Limousine)),
            ("6010", () => Weather == "Rain"),
            ("6020", () => Weather == "Snow"),
            ("6030", () => Weather == "Sandstorm"),
            ("2020", Delivers(VehicleModels.LuxuryCar)),
            ("2030", Delivers(VehicleModels.MonsterTruck)),
            ("2040", Delivers(VehicleModels.Bus)),
            ("2050", Delivers(VehicleModels.Van)),
            ("5010", Delivers(VehicleModels.Helicopter)),
            ("2060", Delivers(VehicleModels.Buggy)),
            ("2070", Delivers(VehicleModels.Suv)),
            ("3010", Delivers(VehicleModels.SportBike)),
            ("3020", Delivers(VehicleModels.Cruiser)),
            ("3030", Delivers(VehicleModels.DirtBike)),
            ("4010", () => IsAt(Places.Start)),
            ("4020", () => IsAt(Places.Park)),
            ("4030", () => IsAt(Places.Airport)),
        ];

        // The player enters at the start, which is where 4010 leads, so he is moved away first to
        // make that jump visible.
        Player.Position = Places.Beach.Position;
        // The position in the table is the index that the phone logs and ActivateCheatCode takes,
        // so the rows must keep the phone's order.
        foreach (var (index, (number, worked)) in cheats.Index())
        {
            Phone.OpenMobilePanel();
            Phone.OpenDialPadPanel(true);
            Dial(number);
            Phone.PressDial();
            Assert.Equal($"Car Pressdial i value{index}", LogLines[^1]);
            // Dialling only finds the cheat; nothing may happen until the activation below.
            Assert.False(worked(), $"{number} worked without its video");

            Phone.ActivateCheatCode(index);
            Run(1);

            Assert.True(worked(), $"{number} did not work");
            Assert.Equal((false, true), (Phone.MobilePanel.IsActive, Phone.CheatCodeActivatedText.IsActive));
        }

        static bool IsAt(Spot spot) => Vector3.Distance(Player.Position, spot.Position) < 2;

        static Func<bool> Delivers(VehicleModel model)
        {
            // The count is taken while the table is being built, before any cheat runs, so the
            // returned check asks for exactly one more vehicle of this model.
            int before = Delivered(model).Count;
            return () => Delivered(model).Count == before + 1;
        }
    }

    [Fact]
    public void BoostsWearOffAndANewWeatherGetsItsFullMinute()
    {
        EnterCity();
        Phone.SpeedUpPlayer();
        Phone.Kangroo();
        Phone.ActivateWeather(0);

        Run(31);
        // After 31 seconds the jump is back to normal while the sprint still holds.
        Assert.Equal((20, 4, 6), (Motor.SprintSpeed, Motor.JumpHeight, Motor.FallMinHeight));
        // Rain starts again at 31 seconds and so lasts until about 91. At 89 it still falls,
        // though the first minute would have ended at 60, and at 92 it is gone.
        Phone.ActivateWeather(0);

        Run(58);
        Assert.Equal((6, "Rain"), (Motor.SprintSpeed, Weather));
        Run(3);
        Assert.Equal("", Weather);
    }

    /// <summary>
    /// Rain and snow fall from a grey sky under a weak sun, which also thins out the fair-weather clouds; the clear sky
    /// comes back with the end of the weather.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void RainAndSnowBringAGreySkyAndDimLight(int weather)
    {
        EnterCity();
        Assert.Equal(Climate.Clear, Atmosphere.Current);
        Phone.ActivateWeather(weather);
        Run(1);
        var (sky, clear) = (Atmosphere.Current, Climate.Clear);
        // Each limit is relative to the clear sky or to full sun: at most half the sunlight, half
        // the colour strength and 60 percent of the view distance.
        Assert.InRange(sky.Sunlight, 0, 0.5f);
        Assert.InRange(Saturation(sky.Zenith), 0, Saturation(clear.Zenith) / 2);
        Assert.InRange(sky.HazeEnd, 0, clear.HazeEnd * 0.6f);

        // With the second above this makes 61, just past the minute that weather lasts.
        Run(60);
        Assert.Equal(Climate.Clear, Atmosphere.Current);

        // The spread between the strongest and weakest channel, divided by the strongest: a grey
        // gives 0, and (0.2, 0.4, 0.8) gives 0.75. Some channel has to be above zero.
        static float Saturation(Color colour)
        {
            float most = Math.Max(colour.R, Math.Max(colour.G, colour.B));
            return (most - Math.Min(colour.R, Math.Min(colour.G, colour.B))) / most;
        }
    }

    [Fact]
    public void ABusFindsFreeGroundNearTheSecondCharacterWhereverHeStands()
    {
        EnterCity(character: 2);
        Spot[] spots =
            [Places.Start, Places.Park, Places.Airport, Places.SeaPort, Places.Bank, Places.Downtown,
                Places.MarketSquare, Places.TankYard];

        foreach (var spot in spots)
        {
            Player.SetPose(spot.Position, spot.Rotation);
            Run(0.5f);
            Phone.GetBus();
            var bus = Delivered(VehicleModels.Bus)[^1];
            // The position is noted before physics has run. A bus set into a wall or another
            // object would be pushed out during the next second, so hardly any drift and an
            // upright stance show that its ground was free.
            var placed = bus.Position;
            Run(1);

            Assert.InRange(bus.DistanceTo(Player), 3, 35);
            Assert.True((bus.Position - placed).Flat().Length() < 0.3f && bus.Up.Y > 0.99f, $"The bus was pushed about at {spot}");
            // Removed so that it cannot stand in the way at the next place.
            bus.Destroy();
        }
    }

    [Fact]
    public void NothingIsParkedInTheWayOfAPlayerOnTheMove()
    {
        EnterCity();
        // Both keys stay down, so the player is still running when the truck is ordered.
        Input.SetKey(Key.W, down: true);
        Input.SetKey(Key.LeftShift, down: true);
        Run(0.7f);

        Phone.GetMonsterTruck();

        var towardsTruck = (Delivered(VehicleModels.MonsterTruck)[0].Position - Player.Position).Unit();
        // A dot product of 0.6 is an angle of about 53 degrees, so the truck has to stand at least
        // that far off the player's heading.
        Assert.InRange(Vector3.Dot(towardsTruck, Player.Forward), -1, 0.6f);
    }

    [Fact]
    public void WithoutAChosenCharacterVehiclesAndPlacesDoNothing()
    {
        EnterCity(character: 0);

        Phone.GetBus();
        Phone.GoToAirport();
        Run(1);

        Assert.Empty(Delivered(VehicleModels.Bus));
        Assert.InRange(Vector3.Distance(Player.Position, Places.Start.Position), 0, 2);
    }

    /// <summary>
    /// Finds vehicles by name among the scene's root objects, so it depends on deliveries being
    /// named Parked plus the model's name.
    /// </summary>
    private static List<SceneObject> Delivered(VehicleModel model) =>
        [.. Scenery.Current.Roots.Where(root => root.Name == $"Parked{model.Name}")];
}
