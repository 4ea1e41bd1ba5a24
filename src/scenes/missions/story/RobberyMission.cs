using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>
/// Nadia empties the bank, and rides pillion through the gang's ambush in the park and past the police to the airport.
/// </summary>
internal static class RobberyMission
{
    private const int Reward = 2500;
    private const int Stars = 2;
    private const float DetectionRange = 50;
    private const float GangHealth = 170;
    private const float FarthestFromStand = 20;

    // Width, height and length of the room that the player is put back in after the fight.
    private static readonly Vector3 Standing = new(2 * CharacterMotor.Radius, CharacterMotor.Height, 2 * CharacterMotor.Radius);

    // From the bank's forecourt, where the cut-scene is set. She waits off the line from the kerb to the door, which the
    // player faces when the cut-scene hands back, so that the camera behind him sees her past his shoulder.
    private static readonly Vector3 NadiaWaits = new(-2, 0, -3.5f);
    private static readonly Spot BikeStand = Places.Bank.Offset(4, 1) with { Heading = 215 };

    // From the rider's hips.
    private static readonly Vector3 Pillion = new(0, 0.1f, -0.4f);

    public static void Build(Stage stage)
    {
        var (root, game) = (stage.Tasks.Robbery_MissionObj, stage.Game);
        var plot = new Plot(stage, root);
        var cutscene = BuildCutscene(root.Child("RobberyCutscene"));
        var bike = BuildBike(game, root);

        var ambush = root.Goal("Shortcut", SpawnPoints.AfterAmbush.Position, radius: 4);
        var pickUp = BuildPickUp(root, ambush.Owner.Hidden());
        var task = Story.PaidAsTask(
            stage, root, game.Robbery_missionObjectivePanel, pickUp, Reward, "Get on and ride! We'll cut through the park.");
        var operations = task.Owner.Add(new RobberyMission_DestinationPoint());
        root.WhenShown(() => Stand(bike, BikeStand), cutscene.Owner.Show);
        cutscene.On_TimeLineEnd.Add(plot.Start);

        plot.Step("Walk up to Nadia and help her with the money.").WhenShown(task.ResetMission);
        ambush.Owner.WhenShown(plot.Steps.Next);

        plot.Step("Get on the motorbike and ride into the park.").WhenShown(task.EnableUiElements);
        ambush.Entered.Add(ambush.Owner.Hide, ambush.ExitVehicle, plot.Next);

        var fight = plot.Step("The harbour gang wants the money. Take them out.");
        var comeBack = stage.Tasks.Robbery_MissionSpawnPosition_AfterEnemyShooting;
        var gang = BuildGang(fight, () =>
        {
            operations.ExitVehicle();
            Story.CoverMove();
            StandClear(comeBack);
            operations.ChangePlayerPositionForRobberyMission();
            plot.Next();
        });
        gang.OnAllEnemiesDead.Add(gang.ShowObjective_RobberyMission);

        // While the screen is dark the bike is put beside the player, whole, wherever the fight had left it.
        var getaway = plot.Step("Lose the police and get Nadia to the airport.");
        var regroup = getaway.Add(new DelayTriggerEvents());
        regroup.Delay_Event.Add(
            () => Stand(bike, (SpawnPoints.AfterAmbush with { Position = comeBack.Position }).Offset(-1.6f, 1)), operations.ShowObjective);
        getaway.WhenShown(() => regroup.TriggerEvent(0.6f), () => Alarm.Raise(Stars));
        var end = getaway.Goal("Plane", Places.Airport.Position, radius: 5);
        end.Entered.Add(operations.ExitVehicle, () => end.Enable_Girl_onBack_RobberyMission(false), plot.Next);

        plot.Steps.Finished.Add(
            Alarm.CallOff, operations.SeprateMissionComplete, operations.AgainToShowMission, Story.CoverMove,
            operations.ChangePlayerPos_RobberyComplete, root.Hide);
    }

    private static EnemyFight BuildGang(SceneObject step, Action cleared)
    {
        var wave = step.Wave(
            cleared,
            DetectionRange,
            At(2, 20, Arms.Melee), At(-2, 22, Arms.Pistol), At(9, 27, Arms.Rifle),
            At(-9, 27, Arms.Shotgun), At(-12, 34, Arms.Melee), At(12, 34, Arms.Pistol));
        step.GuideTo(wave);
        return wave;

        static Foe At(float north, float west, Arms arms) =>
            new(new Spot(SpawnPoints.AfterAmbush.Position + new Vector3(-west, 0, north), Heading: 90), arms, Health: GangHealth);
    }

    /// <summary>Nadia, standing in a ring. The trigger wants a collision, so she is solid well beyond her figure.</summary>
    private static SceneObject BuildPickUp(SceneObject root, SceneObject ambush)
    {
        var ring = root.Goal("Nadia", Places.Bank.Offset(NadiaWaits.X, NadiaWaits.Z).Position, radius: 1.4f).Owner.Hidden();
        var nadia = ring.Child("Figure", yaw: Places.Bank.Heading);
        nadia.Layer = Layers.Props;
        nadia.Add(new CapsuleCollider { Radius = 1.1f, Height = 3.2f, Centre = Vector3.UnitY * 0.8f });
        nadia.Add(new RobberyMissionTrigger { TriggerObj = ring, EnemyShootPoint = ambush });
        Figures.Add(nadia, Story.Nadia).Animator.SetBool(Motions.Waving, true);
        return ring;
    }

    /// <summary>
    /// The getaway bike. Nadia's seated figure changes over with the player between it and its drivable counterpart.
    /// </summary>
    private static SceneObject BuildBike(GameManager game, SceneObject root)
    {
        var bike = MissionVehicles.Kept(root, "GetawayBike", VehicleModels.Cruiser);
        var parkedSeat = bike.Owner.Find("Seat")!;
        var girl = game.RobberyMission_GirlSitting = parkedSeat.Child("Pillion", Pillion).Hidden();
        Figures.Add(girl, Story.Nadia).Animator.SetBool(Motions.DriveBike, true);
        bike.GettingInCar.Add(
            () => girl.SetParent(TrafficInteractionManager.Instance?.Vehicles[bike.VehicleIndex].Seat, keepWorldPose: false));
        bike.GettingOutFromCar.Add(() => girl.SetParent(parkedSeat, keepWorldPose: false));
        return bike.Owner;
    }

    // Showing it again sets it on the ground.
    private static void Stand(SceneObject bike, Spot spot)
    {
        if (TrafficInteractionManager.Instance is { isInVehicle: true } swap && swap.Vehicle?.Owner == bike) return;
        bike.Hide();
        Placement.TryFindClear(spot.Position, VehicleModels.Cruiser.Size, spot.Rotation, FarthestFromStand, out var clear);
        bike.SetPose(clear, spot.Rotation);
        bike.Require<HealthController>().ResetHealth();
        bike.Show();
    }

    // He rode in to the spot where he is put back and got out there: whatever he came in on, or took during the fight, may
    // still stand on it, and a parked vehicle does not give way to a person put inside it. He is put beside it instead.
    private static void StandClear(SceneObject spawn)
    {
        var player = GameManager.Instance?.Player;
        var spot = SpawnPoints.AfterAmbush;
        Placement.TryFindClear(spot.Position, Standing, spot.Rotation, FarthestFromStand, out var clear, ignoring: player);
        spawn.SetPose(clear, spot.Rotation);
    }

    private static TimelineEvents BuildCutscene(SceneObject root)
    {
        root.Add(new RobberyMissionStatingCutscene());
        var cut = new Cutscene(root, Places.Bank);
        Vector3 kerb = new(0.9f, 0, 2.5f), door = new(0, 0.12f, -13);
        var nadia = cut.Actor(Story.Nadia, new Vector3(-0.9f, 0, 2.5f), heading: 90);
        var notes = Effects.Cash(root, door + new Vector3(0, 1.4f, 3));

        cut.Shot(4, from: new(18, 9, 26), to: new(8, 4, 19), lookAt: new(0, 9, -14), panTo: new(0, 4, -10), fieldOfView: 52)
            .Say("The Bank of Varrow, on the one morning that its vault stands open.")
            .Put(cut.Player, kerb, heading: 270);
        cut.Shot(4.5f, from: new(1.6f, 1.55f, 6.4f), to: new(0.9f, 1.55f, 5.8f), lookAt: new(0, 1.35f, 2.5f), fieldOfView: 40)
            .Say("Nadia: Two minutes, in and out. Keep the bike warm and your head down.", nadia);
        cut.Shot(
            3.5f,
            from: new(-0.3f, 1.6f, 5.6f),
            to: new(-0.1f, 1.8f, 4.6f),
            lookAt: new(0, 1.5f, -4),
            panTo: new(0, 2, -12),
            fieldOfView: 45)
            .Say("This is going to be the longest two minutes of my life.")
            .Put(cut.Player, kerb, heading: 185)
            .Go(nadia, door);
        cut.Shot(
            4.4f,
            from: new(-2.6f, 1.2f, -1.5f),
            to: new(-2.2f, 1.5f, 0.6f),
            lookAt: new(0, 1.5f, -11),
            panTo: NadiaWaits + new Vector3(0, 1.3f, 0),
            fieldOfView: 44)
            .Say("Nadia: They hit the alarm! Help me with this, and ride!")
            .Cue(notes.Play, after: 0.6f)
            .Cue(() => BGMusicManager.Instance?.PlaySingleSoundLowSfx(Sounds.Wail, 0.5f))
            .Go(nadia, NadiaWaits, seconds: 2.4f);
        return cut.Finish();
    }
}
