namespace PortVarrow.Playtest;

/// <summary>Finds solid things that stand inside each other near the player, and fails a command when that lasts.</summary>
internal sealed class Overlaps
{
    // Metres, and real seconds.
    private const float Reach = 60;
    private const float Tolerance = 0.1f;
    private const float Grace = 1;

    // A vehicle whose sill reaches below the top of the kerb it stands beside, like a wheel on the road, is no fault.
    private const float KerbDepth = 0.2f;
    private const float Upright = 0.7f;

    // Metres of body round a figure's joints, to the sides and above: the lowest joint or its feet rest on the ground.
    private const float Flesh = 0.1f;

    private static readonly LayerMask Solids = Layers.Solid | Layers.Characters | LayerMask.Of(Layers.Pets);

    // A pickup is taken by walking or driving into it, so it is measured against what stands among pickups, not who takes them.
    private static readonly LayerMask PickupObstacles = Layers.Solid;
    private static readonly LayerMask Pickups = LayerMask.Of(Layers.Pickups);
    private static readonly List<Collider> Near = [];
    private static readonly List<Collider> Around = [];
    private static readonly List<MeshRenderer> Drawn = [];

    private const int FramesBetweenLooks = 6;

    private float _heldFor;

    // The vehicle the player came in, after he has left it: a kit vehicle itself, or the world vehicle he took, whose
    // counterpart he drove. A pickup that he drove onto is his to take, not a fault; and so is one under a vehicle he came in
    // before, while it stands where he was last with it. Once something has moved it, it is a vehicle on a pickup.
    private static SceneObject? _cameIn;
    private static readonly List<(SceneObject Vehicle, Vector3 Spot)> LeftBefore = [];
    private const float Moved = 0.5f;

    /// <summary>Looks every few frames of the session, except while it is measured.</summary>
    public static Overlaps Watching(Session session)
    {
        var overlaps = new Overlaps();
        session.FrameEnded += () =>
        {
            if (!session.IsMeasuring && Clock.Frame % FramesBetweenLooks == 0) overlaps.Look(FramesBetweenLooks * Session.FrameSeconds);
        };
        return overlaps;
    }

    /// <summary>The deepest interpenetration in metres, rounded to centimetres; null where there is no player.</summary>
    public static float? Deepest() => Avatar.Body == null ? null : MathF.Round(Measure().Depth, 2);

    /// <param name="seconds">Real time since the last look.</param>
    public void Look(float seconds)
    {
        if (App.IsSuspended || Avatar.Body == null || Panels.IsLoading)
        {
            _heldFor = 0;
            return;
        }

        var (depth, a, b) = Measure();
        // A contact that a pause or a panel holds still is not lasting: only the game's own time counts.
        _heldFor = depth <= Tolerance ? 0 : Panels.HoldTime ? _heldFor : _heldFor + seconds;
        if (_heldFor <= Grace) return;
        _heldFor = 0;
        throw new CommandFailure($"{a!.Path} stands {depth:F2} m deep in {b!.Path}, at {a.Position:F1}");
    }

    private static (float Depth, SceneObject? A, SceneObject? B) Measure()
    {
        (float Depth, SceneObject? A, SceneObject? B) deepest = (0, null, null);
        if (Avatar.Body is not { } centre) return deepest;
        Physics.OverlapSphere(centre.Position, Reach, Solids, Near);
        foreach (var a in Near)
        {
            // The city's own solids are measured against whatever moves or was put among them.
            if (!Counts(a) || (a.Body == null && IsCity(a.Owner.Root))) continue;
            Physics.OverlapBounds(a.Bounds, Solids, Around);
            foreach (var b in Around)
            {
                if (b == a || !Counts(b) || IsMeantToTouch(a, b)) continue;
                float depth = Physics.Depth(a, b, out var parting);
                if (depth > deepest.Depth && !IsStandingOn(depth, parting)) deepest = (depth, a.Owner, b.Owner);
            }
        }

        RememberWhereHeLeft();

        Physics.OverlapSphere(centre.Position, Reach, Pickups, Near);
        foreach (var trigger in Near)
        {
            if (!trigger.IsLive || !IsPickup(trigger.Owner) || DrawnExtent(trigger.Owner) is not { IsEmpty: false } extent) continue;
            Physics.OverlapBounds(extent, PickupObstacles, Around);
            foreach (var b in Around)
            {
                if (!Counts(b) || IsWithin(b, Avatar.Vehicle) || IsWithin(b, _cameIn) || IsLeftBefore(b)) continue;
                float depth = Physics.Depth(extent, b, out var parting);
                if (depth > deepest.Depth && !IsStandingOn(depth, parting)) deepest = (depth, trigger.Owner, b.Owner);
            }
        }

        return deepest;
    }

    private static bool IsWithin(Collider collider, SceneObject? vehicle) => vehicle != null && collider.Owner.IsWithin(vehicle);

    private static void RememberWhereHeLeft()
    {
        if (Avatar.Vehicle is { } driven)
        {
            var cameIn = driven.Get<PlayerDriven>() != null ? driven : TrafficInteractionManager.Instance?.Vehicle?.Owner;
            if (cameIn != _cameIn && _cameIn is { IsDestroyed: false }) LeftBefore.Add((_cameIn, _cameIn.Position));
            _cameIn = cameIn;
        }

        // What a reload of the city has destroyed goes, or it would keep the whole of the old city in memory.
        if (_cameIn is { IsDestroyed: true }) _cameIn = null;
        for (int i = LeftBefore.Count - 1; i >= 0; i--)
        {
            var (vehicle, spot) = LeftBefore[i];
            if (vehicle.IsDestroyed || vehicle == _cameIn || Vector3.Distance(vehicle.Position, spot) > Moved) LeftBefore.RemoveAt(i);
        }
    }

    private static bool IsLeftBefore(Collider collider)
    {
        foreach (var (vehicle, _) in LeftBefore)
        {
            if (collider.Owner.IsWithin(vehicle)) return true;
        }

        return false;
    }

    private static bool IsPickup(SceneObject pickup) =>
        pickup.Get<HealthPickup>() != null || pickup.Get<CashPickUp>() != null || pickup.Get<ActionTrigger>() != null
        || pickup.Get<CubeTrigger>() != null || pickup.Get<DogTrigger>() != null;

    /// <summary>
    /// The box that holds what is drawn solid for a pickup: the kit, the weapon, the stray or the dummy, but not the halo
    /// painted on the ground under it. Its trigger reaches past all of it, and into the ground, to be walked into.
    /// </summary>
    private static Bounds DrawnExtent(SceneObject pickup)
    {
        var extent = Bounds.Empty;
        Drawn.Clear();
        foreach (var renderer in pickup.GetAllInChildren(Drawn))
        {
            if (!renderer.IsLive || !renderer.IsSolid || renderer.Material.Transparent) continue;
            extent = extent.Including(renderer is SkinnedMeshRenderer figure ? Joints(figure) : renderer.WorldBounds);
        }

        return extent;
    }

    private static Bounds Joints(SkinnedMeshRenderer figure)
    {
        var joints = Bounds.Empty.Including(figure.Owner.Position);
        for (int i = 0; i < figure.Bones.Count; i++) joints = joints.Including(figure.Bones[i].Position);
        return new Bounds(joints.Min - new Vector3(Flesh, 0, Flesh), joints.Max + new Vector3(Flesh));
    }

    private static bool IsCity(SceneObject root) => root.Name == "Enviorment";

    private static bool IsStandingOn(float depth, Vector3 parting) => depth <= KerbDepth && Math.Abs(parting.Y) > Upright;

    private static bool Counts(Collider collider) =>
        !collider.IsTrigger && collider.IsLive
        // Someone seated on a bench or in a vehicle is held there and overlaps it by design.
        && !(collider.Body is { IsKinematic: true } && Layers.Characters.Contains(collider.Owner.Layer));

    /// <summary>A rider on his bike, a driver in his car, a pet at its master's heel, or two things that pass through each other.</summary>
    private static bool IsMeantToTouch(Collider a, Collider b)
    {
        // A pet meets nothing, so that it never shoves anyone, but it is as solid to the eye as any dog.
        if (IsPet(a) || IsPet(b)) return IsHeeling(a, b) || IsHeeling(b, a);
        if (!Physics.CanMeet(a, b)) return true;
        var (ownerA, ownerB) = (a.Body?.Owner ?? a.Owner, b.Body?.Owner ?? b.Owner);
        if (ownerA.IsWithin(ownerB) || ownerB.IsWithin(ownerA)) return true;
        return a.Body == null && b.Body == null && a.Owner.Root == b.Owner.Root;
    }

    private static bool IsPet(Collider collider) => collider.Owner.Layer == Layers.Pets;

    private static bool IsHeeling(Collider pet, Collider other) =>
        pet.Owner.Get<PetHeel>() is { } heel && other.Owner.IsWithin(heel.Master);
}
