namespace PortVarrow.Playtest;

/// <summary>
/// Walks the player to an object by the movement keys: along the navigation mesh, and round what the mesh does not know.
/// </summary>
internal sealed class Walker(SceneObject player, SceneObject target)
{
    private const float ArrivalDistance = 0.7f;

    /// <summary>Within this distance, a target that vanishes or takes the controls away has been reached by its trigger.</summary>
    private const float TriggerDistance = 10;
    private const float SprintBeyond = 6;
    private const float CornerDistance = 0.4f;
    private const float LookAhead = 1.6f;
    private const float LargestPickup = 3.9f;
    private const float StuckSeconds = 1.5f;

    // One pair of keys for each 45 degrees clockwise from the camera's heading.
    private static readonly Key[][] Chords =
    [
        [Key.W], [Key.W, Key.D], [Key.D], [Key.S, Key.D], [Key.S], [Key.S, Key.A], [Key.A], [Key.W, Key.A],
    ];
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space];

    private readonly NavPath _path = new();
    private readonly List<Collider> _touching = [];
    private float _lastDistance = float.MaxValue;
    private bool _isPressing;
    private int _dodgeSide = 1;
    private bool _isDodging;
    private (Vector3 Position, float Time) _lastProgress = (player.Position, Clock.Time);

    private static float ViewHeading => Camera.Main?.Owner.Forward.Heading() ?? 0;

    /// <summary>Sets the keys for the next frame. Returns whether the player has arrived.</summary>
    public bool Step()
    {
        if (player.IsDestroyed) throw new CommandFailure("the scene was left on the way");
        bool interrupted = !target.IsActive || Clock.TimeScale < 0.01f || (_isPressing && TouchInput.Axes == Vector2.Zero);
        if (interrupted && _lastDistance < TriggerDistance) return true;
        if (!target.IsActive) throw new CommandFailure($"{target.Name} was switched off {_lastDistance:F0} m away");
        if (!Navigation.TryFindPath(player.Position, target.Position, _path))
        {
            throw new CommandFailure($"no path leads to {target.Name}");
        }

        _lastDistance = Apart(player.Position, target.Position);
        bool atEnd = Apart(player.Position, _path.Corners[^1]) < ArrivalDistance && _lastDistance < 2;
        if (atEnd || TouchesTarget()) return true;
        Press(Avoiding((NextCorner() - player.Position).Heading()));
        return false;
    }

    /// <summary>Sets the keys for a step straight at the target, whatever the way.</summary>
    public void StepStraight() => Press((target.Position - player.Position).Heading());

    private static float Apart(Vector3 one, Vector3 other) => (one - other).Flat().Length();

    private static int ChordFor(float heading) => (int)MathF.Round(Maths.Repeat(heading - ViewHeading, 360) / 45) % Chords.Length;

    private Vector3 NextCorner()
    {
        foreach (var corner in _path.Corners[1..])
        {
            if (Apart(corner, player.Position) > CornerDistance) return corner;
        }

        return _path.Corners[^1];
    }

    private bool TouchesTarget() =>
        Physics.OverlapSphere(player.Position + Vector3.UnitY * 0.8f, 0.7f, LayerMask.All, _touching)
            .Exists(collider => !collider.IsTrigger && collider.Owner.IsWithin(target));

    /// <summary>The free heading nearest to the wanted one. Once begun, a way round keeps to its side.</summary>
    private float Avoiding(float heading)
    {
        for (int turn = 0; turn <= 135; turn += 15)
        {
            if (!_isDodging && !IsFree(heading + turn * _dodgeSide) && IsFree(heading - turn * _dodgeSide)) _dodgeSide = -_dodgeSide;
            if (!IsFree(heading + turn * _dodgeSide)) continue;
            _isDodging = turn > 0;
            return heading + turn * _dodgeSide;
        }

        return heading;
    }

    private bool IsFree(float heading)
    {
        float reach = Math.Min(LookAhead, Apart(NextCorner(), player.Position));
        var from = player.Position + Vector3.UnitY * 0.8f;

        // The keys give eight directions only, and it is the one taken that must miss the pickups.
        var ahead = from + Rotations.Direction(ViewHeading + ChordFor(heading) * 45) * reach;
        if (Physics.OverlapSphere(ahead, 0.7f, LayerMask.All, _touching).Exists(IsDistraction)) return false;
        return !Physics.SphereCast(
            from, 0.28f, Rotations.Direction(heading), reach, Layers.Solid | Layers.Characters, out var hit, player)
            || hit.Collider.Owner.IsWithin(target) || hit.Normal.Y > 0.7f;
    }

    /// <summary>
    /// A small trigger that is neither at the goal nor already entered: a pickup, which might open a panel on the way.
    /// </summary>
    private bool IsDistraction(Collider collider)
    {
        if (!collider.IsTrigger || collider.Body != null) return false;
        var area = Footprint.Of(collider.Bounds);
        return Math.Max(area.Width, area.Depth) < LargestPickup && !area.Grown(1).Contains(target.Position)
            && Apart(area.Centre, player.Position) > Math.Min(area.Width, area.Depth) / 2;
    }

    private void Press(float heading)
    {
        bool isStuck = Clock.Time - _lastProgress.Time > StuckSeconds;
        if (isStuck) _dodgeSide = -_dodgeSide;
        if (isStuck || Apart(player.Position, _lastProgress.Position) > 1) _lastProgress = (player.Position, Clock.Time);

        var chord = Chords[ChordFor(heading)];
        foreach (var key in Keys) Input.SetKey(key, key switch
        {
            Key.LeftShift => _lastDistance > SprintBeyond,
            Key.Space => isStuck,
            _ => chord.Contains(key),
        });
        _isPressing = true;
    }
}
