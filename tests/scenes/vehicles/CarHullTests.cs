using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class CarHullTests : TestTrack
{
    private readonly List<string> _faults = [];

    public static TheoryData<string> Cars { get; } = [.. Handlings.Drivable.OfType<CarModel>().Select(car => car.Name)];

    /// <summary>
    /// A parked car along its middle and either side of it, from the tail over the boot, the glass and the roof to the nose:
    /// one stands on it where it is drawn, on the windscreen as on the bonnet, and in an open car on its seats and its floor
    /// under the roll cage, not on air over them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarIsSolidWhereItIsDrawn(string name)
    {
        var model = Handlings.Drivable.OfType<CarModel>().Single(car => car.Name == name);
        var car = Track.Add(WorldVehicles.Parked(model));
        Run(1);
        float end = model.Size.Z / 2;
        foreach (float across in (float[])[-0.4f, 0, 0.4f])
        {
            for (float along = 0.05f - end; along < end; along += 0.1f)
            {
                var above = car.ToWorld(new Vector3(across, 4, along));
                Assert.True(Physics.Raycast(above, -Vector3.UnitY, 6, LayerMask.Of(Layers.Vehicles), out var solid));
                Assert.True(DrawnGeometry.Linecast(above, above - Vector3.UnitY * 6, out var drawn, withSeeThrough: true));
                float air = drawn.Distance - solid.Distance;
                if (air > 0.03f) _faults.Add($"{air:F2} m of air over it, {along:F2} m along and {across} m across");
            }
        }

        Assert.Empty(_faults);
    }
}
