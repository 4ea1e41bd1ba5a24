/*
 * Builds an escort in which the van follows a fixed path and the plot decides when it moves.
 * Showing a leg's step sets the van going, and the van itself sets off the zone at the leg's end.
 * At an ambush that stops the van and turns the gang on it; clearing the gang shows the next leg,
 * which drives it on. The last leg ends at the port and finishes the plot. Losing the van fails
 * the mission through its health.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>A van drives from the park to the sea port. Twice a gang stops it and sets about it until they are all down.</summary>
internal static class VanEscort
{
    private const string VanTag = "EscortVan";
    private const float VanHealth = 700;
    private const float GangHealth = 150;
    private const float DetectionRange = 14;

    // The outer lane of the eastbound road, and the pavements beside it.
    private const float Lane = -48.25f, NearPavement = -55, FarPavement = -31;

    private static readonly Vector3[] Route =
        [new(-166.75f, 0, -88), new(-166.75f, 0, Lane), new(250, 0, Lane), new(274, 0, -45), new(322, 0, -45)];
    private static readonly Spot Bay = new(new Vector3(-164.2f, 0, -104), 0);

    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        var escort = BuildVan(stage, activity.Owner);
        // The van is stopped after the reset, so it stands at the park until the first leg is
        // shown.
        activity.In_It.Add(escort.ResetMission, () => escort.SetCartSpeed(false));

        var meet = plot.Step("Meet the van by the park. Take the pistol and the car that wait there.");
        meet.Lends(VehicleModels.Suv, Bay);
        // Seven metres behind the van, which sets off the other way, so the player does not meet
        // it in its path.
        meet.Goal("MeetingPoint", Route[0] - new Vector3(0, 0, 7), radius: 3).Entered.Add(plot.Next);

        // The stops must lie on the lane and follow one another in the direction of travel, since
        // the van passes each x once: -50, then 125, then the port at 322.
        Ambush(stage, plot, escort, x: -50, Arms.Melee, Arms.Melee, Arms.Pistol);
        Ambush(stage, plot, escort, x: 125, Arms.Melee, Arms.Pistol, Arms.Melee, Arms.Shotgun);
        Leg(plot, escort, "The road is clear. Follow the van into the port.", Route[^1]).Entered.Add(plot.Next);
    }

    /// <summary>A step in which the van drives on; returns the trigger that it sets off at <paramref name="end"/>.</summary>
    private static TriggerEvents Leg(Plot plot, ShipmentShutDown escort, string instruction, Vector3 end)
    {
        var step = plot.Step(instruction).WhenShown(() => escort.SetCartSpeed(true));
        MapMarkers.GuideLine(step, escort.Owner);
        // The zone answers to the van's tag, so a player who drives ahead does not set off the
        // ambush.
        return step.Zone("VanStop", end, reach: 2, VanTag);
    }

    private static void Ambush(Stage stage, Plot plot, ShipmentShutDown escort, float x, params Arms[] gang)
    {
        var roadblock = Leg(plot, escort, "Stay with the van and keep it safe.", new Vector3(x, 0, Lane));
        var foes = gang.Select((arms, i) =>
        {
            // The gang stands ahead of the stop, two metres apart along the road and on
            // alternating pavements. For a stop at -50 the first is at x -38 on the near side and
            // the second at -36 on the far side.
            var post = new Vector3(x + 12 + i * 2, CityPlan.KerbHeight, i % 2 == 0 ? NearPavement : FarPavement);
            return new Foe(new Spot(post, Heading: 270), arms, Health: GangHealth);
        });
        // The zone's parent is the leg's step, so the wave shares that step and goes with it.
        var wave = roadblock.Owner.Parent!.Wave(plot.Next, DetectionRange, [.. foes]);
        roadblock.Entered.Add(() =>
        {
            escort.SetCartSpeed(false);
            stage.Tasks.GiveInstructions("Ambush! Take them out before they wreck the van.");
            // Only the first fighter, 13.8 metres from the stop, is within the detection range of
            // 14. The second is already 22 metres off, so they are given the van as their target
            // outright.
            foreach (var enemy in wave.Enemies) enemy.Require<AiController>().SetCurrentTarget(escort.Owner);
        });
    }

    private static ShipmentShutDown BuildVan(Stage stage, SceneObject parent)
    {
        var model = VehicleModels.Van;
        var van = parent.Child(VanTag, Route[0]);
        (van.Tag, van.Layer) = (VanTag, Layers.Vehicles);
        // The cart moves the van along its path, so the body is kinematic and is not pushed about
        // by collisions.
        van.Add(new Rigidbody { IsKinematic = true });
        van.Add(new BoxCollider { Size = model.Size, Centre = Vector3.UnitY * (model.Size.Y / 2) });
        var parts = model.AddTo(van);
        Figures.Add(parts.Seat, Cast.Citizens[0]).Animator.SetBool(Motions.DriveCar, true);
        Markers.PointAt(van, model.Size.Y + 0.6f, Theme.Accent);

        var cart = van.Add(new DollyCart { Path = new DollyPath(Route) });
        van.Add(new CartWheels { Cart = cart, Wheels = parts.Wheels, Radius = model.WheelRadius });
        var health = van.Add(new HealthController { MaxHealth = VanHealth });
        var smoke = Effects.Smoke(van, new Vector3(0, 1.2f, model.Size.Z / 2 - 0.6f));
        health.AddHealthEvent(0.5f, damaged => smoke.Emitting = damaged);

        // The van goes with its activity, so its blast and its health bar are kept outside it.
        var blast = Effects.Explosion(parent.Parent!);
        var bar = stage.Hud.HealthPlate(HudPlaces.EscortHealth, Icons.Car, Theme.Accent, health).Hidden();
        van.WhenShown(bar.Show).WhenHidden(bar.Hide);

        var escort = van.Add(new ShipmentShutDown { cart = cart, VanHealth = health });
        // The blast is handled ahead of the failure, while the van is still where it was
        // destroyed.
        health.Died.Add(BlowUp, escort.MissionFailed);
        return escort;

        void BlowUp()
        {
            // The blast does not hang on the van, so it has to be brought to the van's present
            // place before it plays.
            blast.Owner.Position = van.Position + Vector3.UnitY;
            blast.Play();
            stage.Music.PlaySingleSoundLoudSfx(Sounds.Explosion, 1);
        }
    }
}
