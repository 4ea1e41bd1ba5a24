using PortVarrow.Scenes;

namespace PortVarrow.Playtest;

/// <summary>
/// What the colliders cannot show, against what is drawn: a player on foot who stands on air, because a solid reaches above
/// what is drawn of it, and a helicopter whose rotor or tail passes through a drawn thing, which may have no collider at all,
/// such as bunting. Fails a command when either lasts.
/// </summary>
internal sealed class Clearance
{
    // Metres, and real seconds. Feet a little over the drawing are not seen to float.
    private const float LeastAir = 0.2f;
    private const float Grace = 1;

    // Metres above the feet from which the drawn ground is looked for, and how far below them; and how far round the middle
    // of his feet it is looked for, since one who stands on the edge of a kerb has a foot on it.
    private const float AboveFeet = 0.05f;
    private const float BelowFeet = 1;
    private const float FootReach = 0.15f;

    private static readonly Vector3[] Soles =
        [default, new(FootReach, 0, 0), new(-FootReach, 0, 0), new(0, 0, FootReach), new(0, 0, -FootReach)];

    // Lines from the rotor's hub out to the tips of its blades.
    private const int Spokes = 8;

    private const int FramesBetweenLooks = 6;

    private float _airFor, _sweptFor;

    /// <summary>Looks every few frames of the session, except while it is measured.</summary>
    public static Clearance Watching(Session session)
    {
        var clearance = new Clearance();
        session.FrameEnded += () =>
        {
            if (!session.IsMeasuring && Clock.Frame % FramesBetweenLooks == 0) clearance.Look(FramesBetweenLooks * Session.FrameSeconds);
        };
        return clearance;
    }

    /// <summary>Metres between the player's feet and what is drawn under them, rounded to centimetres; null unless he stands.</summary>
    public static float? Footing() => Standing() is { } player ? MathF.Round(Gap(player), 2) : null;

    /// <summary>What the rotor or the tail of the player's helicopter passes through; null when nothing, or in no helicopter.</summary>
    public static string? Swept() => Sweep() is { } met ? met.Owner.Path : null;

    /// <param name="seconds">Real time since the last look.</param>
    public void Look(float seconds)
    {
        if (App.IsSuspended || Panels.IsLoading)
        {
            (_airFor, _sweptFor) = (0, 0);
            return;
        }

        // Only the game's own time counts, as for overlaps.
        float step = Panels.HoldTime ? 0 : seconds;
        var player = Standing();
        float gap = player == null ? 0 : Gap(player);
        _airFor = gap > LeastAir ? _airFor + step : 0;
        if (_airFor > Grace)
        {
            _airFor = 0;
            throw new CommandFailure($"{player!.Path} stands {gap:F2} m over what is drawn under him, at {player.Position:F1}");
        }

        var met = Sweep();
        _sweptFor = met != null ? _sweptFor + step : 0;
        if (_sweptFor <= Grace) return;
        _sweptFor = 0;
        throw new CommandFailure($"the helicopter's rotor or tail passes through {met!.Owner.Path}, at {Avatar.Vehicle!.Position:F1}");
    }

    // Under the surface of the sea, the ground he wades on is neither drawn nor seen.
    private static SceneObject? Standing() =>
        Avatar.Vehicle == null && GameManager.Instance?.Player is { } player && player.Position.Y > CityPlan.SeaLevel
        && player.Get<CharacterMotor>() is { CanAct: true, IsGrounded: true } ? player : null;

    // Glass counts: it hides nothing from the camera, but one who stands on a car's windscreen stands on what is drawn.
    private static float Gap(SceneObject player)
    {
        float gap = BelowFeet;
        foreach (var sole in Soles)
        {
            var feet = player.Position + sole;
            var (top, bottom) = (feet + Vector3.UnitY * AboveFeet, feet - Vector3.UnitY * BelowFeet);
            if (!DrawnGeometry.Linecast(top, bottom, out var hit, player, withSeeThrough: true)) continue;
            gap = Math.Min(gap, Math.Max(0, hit.Distance - AboveFeet));
        }

        return gap;
    }

    private static MeshRenderer? Sweep()
    {
        if (Avatar.Vehicle is not { } helicopter || helicopter.Get<HelicopterController>() is not { } controller) return null;
        var (rotor, tail) = (controller.MainRotorController.Owner, controller.SubRotorController.Owner);
        var player = GameManager.Instance?.Player;
        if (DrawnGeometry.Linecast(rotor.Position, tail.Position, out var hit, helicopter, player)) return hit.Renderer;
        if (rotor.Get<MeshRenderer>() is not { } blades) return null;
        float reach = Math.Max(blades.Mesh.Bounds.Max.X, blades.Mesh.Bounds.Max.Z);
        for (int i = 0; i < Spokes; i++)
        {
            var direction = helicopter.ToWorldDirection(Rotations.Direction(i * 360f / Spokes));
            if (DrawnGeometry.Linecast(rotor.Position, rotor.Position + direction * reach, out hit, helicopter, player)) return hit.Renderer;
        }

        return null;
    }
}
