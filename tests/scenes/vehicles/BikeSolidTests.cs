using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>
/// Wherever someone could stand on a motorbike's solid, the drawn bike is under his feet, as the playtest's footing check looks
/// for it: one who jumped onto the parked bike on the forecourt, beside its seat, stood on air at the height of its tank.
/// </summary>
public sealed class BikeSolidTests : EngineTest
{
    // Metres. The grid of spots looked at, and how far over the drawing feet may stand.
    private const float Spacing = 0.04f;
    private const float Tolerance = 0.1f;

    // The upward part of the normal of the steepest ground that he stands on, as his motor takes it.
    private const float SteepestGround = 0.64f;

    // As the footing check looks: from just over his feet, under their middle and four points round it.
    private const float AboveFeet = 0.05f;
    private const float BelowFeet = 1;
    private const float FootReach = 0.15f;

    private static readonly Vector3[] Soles =
        [default, new(FootReach, 0, 0), new(-FootReach, 0, 0), new(0, 0, FootReach), new(0, 0, -FootReach)];

    /// <param name="standing">Parked, its solid down to the ground; otherwise ridden, or in the traffic, on its wheels.</param>
    [Theory]
    [InlineData("SportBike", true)]
    [InlineData("SportBike", false)]
    [InlineData("Cruiser", true)]
    [InlineData("Cruiser", false)]
    [InlineData("DirtBike", true)]
    [InlineData("DirtBike", false)]
    public void Whoever_stands_on_a_motorbike_stands_on_it_as_it_is_drawn(string name, bool standing)
    {
        var model = Handlings.Bikes.Single(row => row.Model.Name == name).Model;
        var scene = Start();
        var street = new MeshBuilder();
        street.Box(new Vector3(0, -0.05f, 0), new Vector3(4, 0.1f, 4), Color.White);
        scene.Add("Street").Add(new MeshRenderer { Mesh = street.Build() });
        var bike = scene.Add(name);
        bike.Layer = Layers.Vehicles;
        bike.Add(new Rigidbody { IsKinematic = true });
        VehicleFittings.AddHull(bike, model, originHeight: 0, standing);
        model.AddTo(bike);
        RunFrames();

        var (worst, at) = (0f, Vector3.Zero);
        for (float x = -0.6f; x <= 0.6f; x += Spacing)
        {
            for (float z = -1.4f; z <= 1.4f; z += Spacing)
            {
                if (!StandsOn(new Vector3(x, 0, z), out var feet)) continue;
                float gap = Gap(feet);
                if (gap > worst) (worst, at) = (gap, feet);
            }
        }

        Assert.True(worst <= Tolerance, $"{name} holds him {worst:F2} m over its drawing at {at:F2}");
    }

    // Where the ray from his middle finds ground that he can stand on, with his capsule, floating a step over his feet, clear.
    private static bool StandsOn(Vector3 spot, out Vector3 feet)
    {
        feet = default;
        var above = spot + Vector3.UnitY * 3;
        if (!Physics.Raycast(above, -Vector3.UnitY, 3, Layers.Solid, out var hit) || hit.Normal.Y < SteepestGround) return false;
        feet = hit.Point;
        var lowest = feet + Vector3.UnitY * (CharacterMotor.StepHeight + CharacterMotor.Radius);
        return !Physics.CheckSphere(lowest, CharacterMotor.Radius - 0.01f, Layers.Solid);
    }

    private static float Gap(Vector3 feet)
    {
        float gap = BelowFeet;
        foreach (var sole in Soles)
        {
            var from = feet + sole + Vector3.UnitY * AboveFeet;
            if (!DrawnGeometry.Linecast(from, from - Vector3.UnitY * (AboveFeet + BelowFeet), out var hit)) continue;
            gap = Math.Min(gap, Math.Max(0, hit.Distance - AboveFeet));
        }

        return gap;
    }
}
