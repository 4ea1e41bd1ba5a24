using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>The police helicopter: it circles above the player and fires at him until it is shot down.</summary>
public sealed class HelicopterAI : Component
{
    /// <summary>Metres a second.</summary>
    private const float BulletSpeed = 20;

    // Metres.
    private const float RoofClearance = 9;
    private const float AboveAllRoofs = 200;
    private const float BelowAllLand = -1;

    // What it crashes onto as it falls: the ground and buildings, and the lamp posts, trees and benches among them.
    private static readonly LayerMask Landing = Layers.Ground | LayerMask.Of(Layers.Props);
    private const float ChestHeight = 1;

    /// <summary>From its middle to the tips of its rotor: the roofs under all of that count.</summary>
    private const float Reach = 5;
    private const float BodyDepth = 2;

    /// <summary>Radians of its circle over which it looks out for roofs.</summary>
    private const float RoofLookAhead = 0.5f;

    private static readonly Vector3[] Rim = [default, .. Enumerable.Range(0, 8).Select(i => Rotations.Direction(i * 45))];

    private SceneObject? player;
    private float angle;
    private float shootTimer;

    /// <summary>Metres above the player.</summary>
    public float hoverHeight { get; init; } = 50;

    /// <summary>The share of the way to its place that it covers each second.</summary>
    public float moveSpeed { get; init; } = 5;

    /// <summary>Radians of its circle a second, and the rate at which it turns to the player.</summary>
    public float rotateSpeed { get; init; } = 20;

    /// <summary>Of its circle, in metres.</summary>
    public float radius { get; set; } = 30;

    public float shootInterval { get; init; } = 3;

    public required Template bulletPrefab { get; init; }

    public required SceneObject firePoint { get; init; }

    /// <summary>Metres a second.</summary>
    public float fallSpeed { get; init; } = 10;

    public Template? explosionEffect { get; init; }

    public bool isDestroyed { get; private set; }

    public bool isFalling { get; private set; }

    /// <summary>Its fall has reached something solid, or the sea.</summary>
    public SceneEvent Crashed { get; } = new();

    public void DestroyHelicopter() => isFalling |= !isDestroyed;

    public void TriggerExplosion()
    {
        if (explosionEffect != null)
        {
            isDestroyed = true;
            Scenery.Spawn(explosionEffect, Owner.Position, Quaternion.Identity);
        }

        Owner.Destroy();
    }

    public void Shoot() =>
        Scenery.Spawn(bulletPrefab, firePoint.Position, firePoint.Rotation).Get<Rigidbody>()?.Velocity =
            firePoint.Forward * BulletSpeed;

    protected override void OnEnable() => player = GameManager.Instance?.Player;

    protected override void OnFrame()
    {
        if (isDestroyed) return;
        if (isFalling) Fall();
        else if (player != null) Circle(player.Position);
    }

    private void Circle(Vector3 quarry)
    {
        angle += rotateSpeed * Clock.DeltaTime;
        var target = PlaceOnCircle(quarry, angle);
        float share = moveSpeed * Clock.DeltaTime;
        var way = (Maths.Lerp(Owner.Position, target, share) - Owner.Position).Flat();
        float safe = Math.Max(LowestSafeHeight(Owner.Position, way), LowestSafeHeight(PlaceOnCircle(quarry, angle + RoofLookAhead)));
        target.Y = Math.Max(target.Y, safe);
        var next = Maths.Lerp(Owner.Position, target, share);

        // Below a roof that it is coming to, it climbs on the spot first.
        if (Owner.Position.Y - BodyDepth < safe - RoofClearance) next = Owner.Position with { Y = next.Y };
        Owner.Position = next;
        var facing = Rotations.LookAlong(quarry - Owner.Position);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, facing, Maths.Clamp01(rotateSpeed * Clock.DeltaTime));

        shootTimer += Clock.DeltaTime;
        if (shootTimer < shootInterval) return;
        shootTimer = 0;
        firePoint.LookAt(quarry + Vector3.UnitY * ChestHeight);
        Shoot();
    }

    /// <summary>
    /// Clear of the roofs under all of a frame's move, looked at no farther apart than its rotor reaches: far off its circle
    /// after a jump of its quarry, it covers more than that in a frame, and would pass into a tower between two looks.
    /// </summary>
    private static float LowestSafeHeight(Vector3 from, Vector3 way)
    {
        int looks = (int)MathF.Ceiling(way.Length() / Reach);
        float safe = LowestSafeHeight(from);
        for (int i = 1; i <= looks; i++) safe = Math.Max(safe, LowestSafeHeight(from + way * ((float)i / looks)));
        return safe;
    }

    private void Fall()
    {
        float drop = fallSpeed * Clock.DeltaTime;
        bool lands = Physics.Raycast(Owner.Position + Vector3.UnitY, -Vector3.UnitY, drop + 1, Layers.Ground, out _);
        Owner.Position -= Vector3.UnitY * drop;

        // Its body meets a wall too, not only the ground under its middle: past a tower it would slide down inside it, and
        // past a lamp post or a tree it would come down round the post or the trunk.
        lands |= Owner.Get<SphereCollider>() is { } body
            && Physics.CheckSphere(Owner.ToWorld(body.Centre), body.Radius, Landing, Owner);
        if (lands || Owner.Position.Y < BelowAllLand) Crashed.Raise();
    }

    private Vector3 PlaceOnCircle(Vector3 centre, float at) =>
        centre + new Vector3(MathF.Sin(at) * radius, hoverHeight, MathF.Cos(at) * radius);

    /// <summary>
    /// Clear of the highest roof under its middle and under eight points of its rotor's rim: with four, a corner that came at
    /// it on the slant passed between them, into its body. A ball as wide as its rotor, let down from above, finds what is
    /// thinner than the gaps between those points, such as the works' chimney, whose top is 2.6 m across.
    /// </summary>
    private static float LowestSafeHeight(Vector3 place)
    {
        var high = place with { Y = AboveAllRoofs };
        float safe = Physics.SphereCast(high, Reach, -Vector3.UnitY, AboveAllRoofs, Layers.Ground, out var top)
            ? top.Point.Y + RoofClearance
            : 0;
        foreach (var rim in Rim)
        {
            var above = place + rim * Reach;
            if (Physics.Raycast(above with { Y = AboveAllRoofs }, -Vector3.UnitY, AboveAllRoofs, Layers.Ground, out var roof))
            {
                safe = Math.Max(safe, roof.Point.Y + RoofClearance);
            }
        }

        return safe;
    }
}
