using System.Globalization;

namespace PortVarrow.Playtest;

internal sealed partial class Commands
{
    private const float DefaultTravelSeconds = 180;

    /// <summary>The marker that <c>go-to X Z</c> makes for. It stays at the last such spot, so that <c>near</c> can ask about it.</summary>
    private const string SpotName = "Spot";

    /// <summary>Metres that a spot may lie beside walkable ground and still be gone to.</summary>
    private const float SpotReach = 1;

    private static readonly Key[] TravelKeys = [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.C, Key.LeftShift, Key.Space];

    private SceneObject? _spot;

    /// <summary><c>go-to OBJECT [S]</c>, or <c>go-to X Z [S]</c> for a spot on the ground that no object marks.</summary>
    private void GoTo(Arguments arguments)
    {
        string first = arguments.Word("an object or a position");
        var target = float.TryParse(first, CultureInfo.InvariantCulture, out float x) && float.IsFinite(x)
            ? MarkSpot(x, arguments.Number("a Z coordinate"))
            : Nearest(first);
        GoTo(target, arguments.SecondsOr(DefaultTravelSeconds));
    }

    /// <summary>Moves the marker to the walkable ground at that spot, making it anew after a scene has been loaded.</summary>
    private SceneObject MarkSpot(float x, float z)
    {
        var wanted = new Vector3(x, 0, z);
        if (!Navigation.TryFindNearest(wanted, 3, out var ground) || (ground - wanted).Flat().Length() > SpotReach)
        {
            throw new CommandFailure($"there is no walkable ground at {x} {z}");
        }

        if (_spot is not { IsDestroyed: false }) _spot = Scenery.Current.Add(SpotName);
        _spot.Position = ground;
        return _spot;
    }

    private void GoTo(SceneObject target, float seconds)
    {
        var (body, name) = (PlayerBody(), target.Name);
        Func<bool> step = Avatar.VehicleKind switch
        {
            "helicopter" => new Aviator(body.Require<HelicopterController>(), target).Step,
            "car" or "bike" or "tank" => new Motorist(body, target).Step,
            _ when target.Get<VehicleComponent>() != null || target.Get<AIVehicle>() != null => Waylay(body, name),
            _ => new Walker(body, target).Step,
        };
        try
        {
            if (session.RunUntil(() => !SkipTutorial() && !DeclineStrayPickup(target) && !CloseStrayVideo(body, target) && step(), seconds))
            {
                return;
            }
        }
        finally
        {
            ReleaseTravelKeys();
        }

        throw new CommandFailure($"after {seconds} s the player is at {body.Position:F1}, {body.DistanceTo(target):F1} m from {name}");
    }

    /// <summary>Measures while driving fast towards an object, and fails if the drive was not fast.</summary>
    private string MeasureDrive(string name, float seconds)
    {
        const float aimedSpeed = 34;
        const float leastAverageSpeed = 20;
        var vehicle = Avatar.Vehicle ?? throw new CommandFailure("the player is in no vehicle");
        var target = Nearest(name);
        var motorist = new Motorist(vehicle, target, aimedSpeed);
        var start = vehicle.Position;
        string figures = Measurement.Take(session, seconds, () =>
        {
            if (!DeclineStrayPickup(target)) motorist.Step();
        });
        ReleaseTravelKeys();
        float average = Vector3.Distance(start, vehicle.Position) / seconds;
        return average >= leastAverageSpeed ? figures : throw new CommandFailure($"the drive averaged only {average:F1} m/s");
    }

    /// <summary>A tutorial that stops time on the way is skipped by its key. Returns whether there was one.</summary>
    private bool SkipTutorial()
    {
        if (Clock.TimeScale > 0) return false;
        var skip = Screen.Reachable().OfType<Button>()
            .FirstOrDefault(button => button.Owner.Name is "CompleteMessageTutorial" or "CompleteCheatCodeTutorial");
        if (skip != null) Press([skip.Shortcut]);
        return skip != null;
    }

    /// <summary>
    /// A weapon that a vehicle brushes on its way elsewhere is turned down, and so is a first-aid kit that a hurt player walks
    /// over. Returns whether there was one.
    /// </summary>
    private bool DeclineStrayPickup(SceneObject target)
    {
        if (UiManager.Instance is not { } ui) return false;
        if (ui.PickGunAdPanelForVehicle.IsActive && target.Get<ActionTrigger>() == null) Tap(nameof(ui.AvoidWatchAdToGetGun));
        else if (ui.GetHealthPanel.IsActive && target.Get<HealthPickup>() == null) Tap(nameof(ui.AvoidGetHealth));
        else return false;
        return true;
    }

    /// <summary>
    /// A pickup brushed on the way elsewhere may ask for a video: it is closed at once, which earns nothing. Returns whether
    /// there was one.
    /// </summary>
    private static bool CloseStrayVideo(SceneObject body, SceneObject target)
    {
        const float awayFromTarget = 10;
        if (Scenery.Find<FullScreenAdPanel>() is not { Format: FullScreenFormat.Rewarded } ad) return false;
        if (body.DistanceTo(target) < awayFromTarget) return false;
        ad.CloseAd();
        return true;
    }

    /// <summary>Traffic outruns a walker, so he keeps making for whichever vehicle of that name will soon be nearest.</summary>
    private static Func<bool> Waylay(SceneObject player, string name)
    {
        const float foresight = 3;
        var vehicles = Scenery.Objects().Where(found => found.Name == name).ToList();
        (SceneObject Vehicle, Walker Walker)? chase = null;
        return () =>
        {
            if (vehicles.Where(vehicle => vehicle.IsActive).MinBy(Remoteness) is not { } best) return false;
            if (chase?.Vehicle != best) chase = (best, new Walker(player, best));
            return chase.Value.Walker.Step();
        };

        float Remoteness(SceneObject vehicle) =>
            player.DistanceTo(vehicle) + Vector3.Distance(player.Position, vehicle.Position + vehicle.Require<Rigidbody>().Velocity * foresight);
    }

    private static void ReleaseTravelKeys()
    {
        foreach (var key in TravelKeys) Input.SetKey(key, false);
    }

    private void Place(string name)
    {
        if (!TryPlace(Nearest(name))) throw new CommandFailure($"there is no free ground beside {name}");
    }

    /// <summary>Puts the player, or his vehicle, exactly there, whatever stands in the way.</summary>
    private void Put(Vector3 position, float heading)
    {
        var body = PlayerBody();
        body.SetPose(position, Rotations.FromYaw(heading));
        body.Get<Rigidbody>()?.Halt();
        session.RunFrame();
    }

    /// <summary>Puts the player on the nearest free ground, facing the object: at a bare marker that is the marker's own spot.</summary>
    private bool TryPlace(SceneObject target)
    {
        const float farthest = 12;
        var body = PlayerBody();
        float lift = Physics.Raycast(body.Position + Vector3.UnitY * 0.1f, -Vector3.UnitY, 2, Layers.Ground, out var ground, body)
            ? Math.Max(0, ground.Distance - 0.1f)
            : 0;
        for (float distance = 0; distance <= farthest; distance += 0.25f)
        {
            foreach (float turn in (ReadOnlySpan<float>)[270, 90, 180, 0])
            {
                var wanted = target.Position + Rotations.Direction(target.Yaw + turn) * distance;
                if (!Navigation.TryFindNearest(wanted, 4, out var spot)) continue;
                var rotation = Rotations.FromYaw(distance == 0 ? target.Yaw : target.Yaw + turn + 180);
                if (!HasRoom(body, spot, rotation)) continue;
                body.SetPose(spot + Vector3.UnitY * lift, rotation);
                body.Get<Rigidbody>()?.Halt();
                session.Run(0.1f);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the player, or his vehicle's whole footprint turned as it will stand and with a metre to spare all round,
    /// fits there: a bus tested by a square round its middle would come down on the cars and motorbikes at its ends.
    /// </summary>
    private static bool HasRoom(SceneObject body, Vector3 spot, Quaternion rotation)
    {
        const float spare = 1, greatestStep = 0.3f;
        var size = body.Get<EnterExitVehicle>()?.Size ?? body.Get<DriverSeat>()?.Size;
        // The test stands on the first ground below the spot's head room, which beside a ramp's lip is the ramp's top: the vehicle
        // would come down on the ground under it, inside the ramp.
        if (size != null)
        {
            return Placement.IsClear(spot, size.Value + new Vector3(2 * spare, 0, 2 * spare), rotation, body, out var ground)
                && Math.Abs(ground.Y - spot.Y) <= greatestStep;
        }

        var room = body == GameManager.Instance?.Player ? new Vector3(1.1f, 1, 1.1f) : new Vector3(5, 1, 5);
        return !Physics.CheckBox(spot + Vector3.UnitY, room, Quaternion.Identity, Layers.Solid | Layers.Characters, body);
    }

    private static SceneObject PlayerBody() => Avatar.Body ?? throw new CommandFailure("there is no player in this scene");

    private static SceneObject Nearest(string name) =>
        Scenery.Objects().Where(found => found.IsActive && found.Name == name && found.Get<UiRect>() == null)
            .MinBy(PlayerBody().DistanceTo)
        ?? throw new CommandFailure($"there is no active object named {name}");
}
