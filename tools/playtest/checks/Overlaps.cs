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

    private static readonly LayerMask Solids = Layers.Solid | Layers.Characters;
    private static readonly List<Collider> Near = [];
    private static readonly List<Collider> Around = [];

    private const int FramesBetweenLooks = 6;

    private float _heldFor;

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
        _heldFor = depth <= Tolerance ? 0 : Clock.TimeScale > 0 ? _heldFor + seconds : _heldFor;
        if (_heldFor <= Grace) return;
        _heldFor = 0;
        throw new CommandFailure($"{a!.Owner.Path} stands {depth:F2} m deep in {b!.Owner.Path}, at {a.Owner.Position:F1}");
    }

    private static (float Depth, Collider? A, Collider? B) Measure()
    {
        (float Depth, Collider? A, Collider? B) deepest = (0, null, null);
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
                if (depth > deepest.Depth && !IsStandingOn(depth, parting)) deepest = (depth, a, b);
            }
        }

        return deepest;
    }

    private static bool IsCity(SceneObject root) => root.Name == "Enviorment";

    private static bool IsStandingOn(float depth, Vector3 parting) => depth <= KerbDepth && Math.Abs(parting.Y) > Upright;

    private static bool Counts(Collider collider) =>
        !collider.IsTrigger && collider.IsLive
        // Someone seated on a bench or in a vehicle is held there and overlaps it by design.
        && !(collider.Body is { IsKinematic: true } && Layers.Characters.Contains(collider.Owner.Layer));

    /// <summary>A rider on his bike, a driver in his car, or two things that pass through each other.</summary>
    private static bool IsMeantToTouch(Collider a, Collider b)
    {
        if (!Physics.CanMeet(a, b)) return true;
        var (ownerA, ownerB) = (a.Body?.Owner ?? a.Owner, b.Body?.Owner ?? b.Owner);
        if (ownerA.IsWithin(ownerB) || ownerB.IsWithin(ownerA)) return true;
        return a.Body == null && b.Body == null && a.Owner.Root == b.Owner.Root;
    }
}
