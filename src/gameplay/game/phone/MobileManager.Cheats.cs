/*
 * Carries out the cheat whose note position is passed to ActivateCheatCode, which first puts the
 * phone away and shows the notice. Sprint, jump and weather change something at once and leave a
 * timer to change it back. Vehicles are spawned at the chosen character's own spawn point, and
 * places are passed on to the GameManager; both do nothing until a character is chosen.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

// What the cheats do. Their timers run on game time.
public sealed partial class MobileManager
{
    /// <summary>
    /// The timers write the usual values back, not whatever the motor held before the cheat, so
    /// these must match the player's normal settings.
    /// </summary>
    private const float BoostedSprint = 20, UsualSprint = 6, SprintSeconds = 60;
    private const float BoostedJump = 20, UsualJump = 4, BoostedSafeFall = 40, UsualSafeFall = 6, JumpSeconds = 30;
    private const float WeatherSeconds = 60;

    /// <summary>
    /// Looked up once in OnStart. While it is null, the sprint and jump cheats do nothing.
    /// </summary>
    private CharacterMotor? PlayerController;
    /// <summary>
    /// The timer that will hide the current weather, kept so that the next weather can cancel it.
    /// </summary>
    private Routine? weatherCoroutine;

    public required SceneObject CheatCodeActivatedText { get; init; }

    /// <summary>Where the first character's vehicles appear.</summary>
    public required VehicleSpawnPoint SpawnPos { get; init; }

    public required VehicleSpawnPoint SpawnPosNewCharacter { get; init; }

    /// <summary>Rain, snow and the sandstorm.</summary>
    public required IReadOnlyList<SceneObject> WeatherParticles { get; init; }

    public required CheatVehicle Lemo { get; init; }

    public required CheatVehicle LuxuryCar { get; init; }

    public required CheatVehicle MosterTruck { get; init; }

    public required CheatVehicle Bus { get; init; }

    public required CheatVehicle Van { get; init; }

    public required CheatVehicle Helicopter { get; init; }

    public required CheatVehicle Buggy { get; init; }

    public required CheatVehicle Suv { get; init; }

    public required CheatVehicle Bike1 { get; init; }

    public required CheatVehicle Bike2 { get; init; }

    public required CheatVehicle Bike3 { get; init; }

    /// <summary>The cheat that was activated last.</summary>
    public int CurrentCheatCodeNum { get; private set; }

    /// <summary>Vehicles and places need a chosen character.</summary>
    private static GameManager? GameIfCharacterChosen => GameManager.ChosenPlayerIndex == null ? null : GameManager.Instance;

    /// <summary>
    /// The index is a position in Cheat and so also in Notes. A number outside the enum still
    /// closes the phone and shows the notice, but matches no case.
    /// </summary>
    public void ActivateCheatCode(int index)
    {
        CurrentCheatCodeNum = index;
        AllPanelsBackBtn();
        OpenDialPadPanel(false);
        // Closing the phone also starts time again, which the game-time timers below depend on.
        // Passing false leaves out the interstitial.
        CloseMobilePanel(false);
        // Off first, so that a notice still showing from the last cheat starts over.
        CheatCodeActivatedText.Hide();
        CheatCodeActivatedText.Show();
        Log.Info("Car index in ActiveCheatCode" + index);
        switch ((Cheat)index)
        {
            case Cheat.Sprint: SpeedUpPlayer(); break;
            case Cheat.Jump: Kangroo(); break;
            case Cheat.LeaveMeAlone: LeaveMeAlone(); break;
            case Cheat.Limousine: GetLimousine(); break;
            // Turns the cheat's position into one among the weathers: Rain is 4, so Snow at 5
            // gives 1 and Sandstorm at 6 gives 2.
            case Cheat.Rain or Cheat.Snow or Cheat.Sandstorm: ActivateWeather(index - (int)Cheat.Rain); break;
            case Cheat.LuxuryCar: GetLuxuryCar(); break;
            case Cheat.MonsterTruck: GetMonsterTruck(); break;
            case Cheat.Bus: GetBus(); break;
            case Cheat.Van: GetVan(); break;
            case Cheat.Helicopter: GetHelicopter(); break;
            case Cheat.Buggy: GetBuggy(); break;
            case Cheat.Suv: GetSUV(); break;
            case Cheat.SportBike: GetBike1(); break;
            case Cheat.Cruiser: GetBike2(); break;
            case Cheat.DirtBike: GetBike3(); break;
            case Cheat.Home: GoToHome(); break;
            case Cheat.Park: GoToPark(); break;
            case Cheat.Airport: GoToAirport(); break;
        }
    }

    public void SpeedUpPlayer()
    {
        if (PlayerController is not { } motor) return;
        motor.SprintSpeed = BoostedSprint;
        After(Wait.Seconds(SprintSeconds), () => motor.SprintSpeed = UsualSprint);
    }

    /// <summary>
    /// The fall height is raised together with the jump: a jump of 20 comes down from far above the
    /// usual 6. Both return to normal in the same timer.
    /// </summary>
    public void Kangroo()
    {
        if (PlayerController is not { } motor) return;
        (motor.JumpHeight, motor.FallMinHeight) = (BoostedJump, BoostedSafeFall);
        After(Wait.Seconds(JumpSeconds), () => (motor.JumpHeight, motor.FallMinHeight) = (UsualJump, UsualSafeFall));
    }

    public void LeaveMeAlone() => PoliceManager.Instance?.DecreaseAlertWithCheatCode();

    /// <summary>Replaces any weather that is running.</summary>
    public void ActivateWeather(int weatherNum)
    {
        foreach (var weather in WeatherParticles) weather.Hide();
        // Without this, the old timer could end the new weather early: rain called again after 50
        // seconds would stop 10 seconds later.
        weatherCoroutine?.Stop();
        WeatherParticles[weatherNum].Show();
        weatherCoroutine = After(Wait.Seconds(WeatherSeconds), WeatherParticles[weatherNum].Hide);
    }

    public void GetLimousine() => CallUp(Lemo);

    public void GetLuxuryCar() => CallUp(LuxuryCar);

    public void GetMonsterTruck() => CallUp(MosterTruck);

    public void GetBus() => CallUp(Bus);

    public void GetVan() => CallUp(Van);

    public void GetHelicopter() => CallUp(Helicopter);

    public void GetBuggy() => CallUp(Buggy);

    public void GetSUV() => CallUp(Suv);

    public void GetBike1() => CallUp(Bike1);

    public void GetBike2() => CallUp(Bike2);

    public void GetBike3() => CallUp(Bike3);

    public void GoToHome() => GameIfCharacterChosen?.Mobile_Home_Place();

    public void GoToPark() => GameIfCharacterChosen?.Mobile_Park_Place();

    public void GoToAirport() => GameIfCharacterChosen?.Mobile_Airport_Place();

    protected override void OnStart() => PlayerController = GameManager.Instance?.Player.Get<CharacterMotor>();

    /// <summary>
    /// Character 0 and character 1 each have a spawn point; with none chosen, or any other index,
    /// no vehicle appears.
    /// </summary>
    private void CallUp(CheatVehicle vehicle)
    {
        var point = GameManager.ChosenPlayerIndex switch { 0 => SpawnPos, 1 => SpawnPosNewCharacter, _ => null };
        if (point == null) return;
        // Must come before the spawn, which reads the position and rotation that the point has
        // after the move. The size is the vehicle's own, so a bus looks for more room than a bike.
        point.MoveToFreeGround(vehicle.Size);
        Scenery.Spawn(vehicle.Template, point.Owner.Position, point.Owner.Rotation);
    }
}
