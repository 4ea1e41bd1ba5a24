using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>A lap and a half of the stunt park on a dirt bike, over a ramp on each straight, against the clock.</summary>
internal static class BikeStunts
{
    private const int Seconds = 60;
    private const float GateRadius = 3.5f;

    // Metres from the middle of the lot to the two straights, and the ramps' measures.
    private const float Straight = 17;
    private const float RampWidth = 7, RampLength = 8, RampHeight = 1.3f;

    private static readonly Mesh Ramp = BuildRamp();

    public static void Script(Stage stage, Activity activity, Plot plot)
    {
        Spot down = Places.StuntLot.Offset(Straight, 0) with { Heading = 180 }, up = Places.StuntLot.Offset(-Straight, 0);
        AddRamp(activity.Owner, down);
        AddRamp(activity.Owner, up);
        var bike = MissionVehicles.Owned(stage, activity, "StuntBike", VehicleModels.DirtBike, "The Bike Was Wrecked");
        MapMarkers.GuideLine(plot.Step("Get on the dirt bike in the stunt park."), bike.Owner);

        var course = plot.Step("Jump the ramps and pass every checkpoint before the time runs out.")
            .Course([.. Run(down), Bend(down), .. Run(up), Bend(up), .. Run(down)], GateRadius, Visitor.Driving);
        course.LastPoint_Reached.Add(plot.Next);

        var stunts = activity.Owner.Add(new BikeStuntMission
        {
            BikePos = activity.Owner.At("BikeStand", down.Offset(0, -56)),
            CheckPoints = course,
            Bike = bike.Owner.Require<HealthController>(),
            BikeSize = VehicleModels.DirtBike.Size,
        });
        activity.In_It.Add(stunts.ResetMission);
        bike.GettingInCar.Add(stunts.GetOnbikeAction);
        stunts.GetOnBike.Add(plot.Next, () => stage.Tasks.StartMissionTimer(Seconds));
    }

    // Before the ramp, on its lip and beyond the landing.
    private static Vector3[] Run(Spot straight) =>
        [straight.Offset(0, -30).Position, straight.Position + Vector3.UnitY * RampHeight, straight.Offset(0, 38).Position];

    private static Vector3 Bend(Spot straight) => straight.Offset(Straight, 55).Position;

    /// <param name="lip">The ground under the ramp's high edge.</param>
    private static void AddRamp(SceneObject parent, Spot lip)
    {
        var ramp = parent.At("CourseRamp", lip);
        ramp.Layer = Layers.World;
        ramp.Add(new MeshRenderer { Mesh = Ramp });
        ramp.Add(new MeshCollider { Mesh = Ramp, Convex = true });
    }

    private static Mesh BuildRamp()
    {
        const int Stripes = 7;
        var mesh = new MeshBuilder();
        for (int i = 0; i < Stripes; i++)
        {
            mesh.Loft(Profile(i), Profile(i + 1), i % 2 == 0 ? Theme.Danger : Color.Hex(0xF3ECDD));
        }

        return mesh.Build();

        static Vector3[] Profile(int edge)
        {
            float x = RampWidth * ((float)edge / Stripes - 0.5f);
            return [new(x, 0, -RampLength), new(x, RampHeight, 0), new(x, 0, 0)];
        }
    }
}
