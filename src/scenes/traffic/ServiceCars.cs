/*
 * Puts three cars on each of two closed loops, where they follow waypoints instead of running on a
 * chassis. Loop turns the corner points into a rounded path through Rounded, makes one scene
 * object for each point, and hands the same list to all cars of that loop. The cars then differ
 * only in model, paint and starting point.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The waypoint cars that circle the service roads of the airport and the port.</summary>
public static class ServiceCars
{
    private const float Speed = 7;

    // Metres.
    private const float CornerRadius = 8;
    /// <summary>
    /// The whole depth of the trigger box. With its centre at the bumper, half of it, 4 metres,
    /// reaches out ahead of the car.
    /// </summary>
    private const float LookAhead = 8;

    public static void Build(Scene scene)
    {
        Loop(scene, "AirportCar", CityPlan.AirportLoop, (VehicleModels.Bus, 1), (VehicleModels.Van, 0), (VehicleModels.Buggy, 0));
        Loop(scene, "PortCar", CityPlan.PortLoop, (VehicleModels.Van, 2), (VehicleModels.Suv, 2), (VehicleModels.Van, 3));
    }

    private static void Loop(Scene scene, string name, IReadOnlyList<Vector3> corners, params (CarModel Model, int Paint)[] cars)
    {
        var path = scene.Add($"{name}Waypoints");
        // Rounded is lazy and the projection creates scene objects, so ToList is needed to run it
        // just once; going through the query again would add a second set of waypoints.
        var waypoints = Rounded(corners).Select(point => path.Child("Waypoint", point)).ToList();
        for (int i = 0; i < cars.Length; i++)
        {
            // The paint is an index into the model's Paints and must lie within that list.
            var (model, paint) = cars[i];
            var root = new SceneObject(name) { Tag = TagNames.TrafficCar, Layer = Layers.Vehicles };
            // The script moves the car along its path, so the body is made kinematic and physics
            // does not push it about.
            TrafficVehicles.AddBody(root, model).IsKinematic = true;
            var parts = model.AddTo(root, model.Paints[paint]);
            TrafficVehicles.AddDriver(parts.Seat);
            // Integer division spreads the cars evenly by index: four corners make 16 waypoints,
            // and three cars start at 0, 5 and 10. The wheel speed is in degrees a second, matched
            // to the road speed: at 7 metres a second a wheel of radius 0.35 turns 20 radians,
            // about 1146 degrees.
            root.Add(new CarAutoDriverScript
            {
                waypoints = waypoints,
                startIndex = i * waypoints.Count / cars.Length,
                moveSpeed = Speed,
                turnSpeed = 7,

                // Only what enters ahead of the box's middle counts, so the middle lies at the bumper.
                triggerOffset = new Vector3(0, 0.8f, model.Size.Z / 2),
                triggerSize = new Vector3(model.Size.X + 0.6f, 1.4f, LookAhead),
                wheels = parts.Wheels,
                wheelRotationSpeed = Speed / model.WheelRadius * Maths.Rad2Deg,
            });
            scene.Add(root);
        }
    }

    /// <summary>Each right angle as a quarter circle.</summary>
    private static IEnumerable<Vector3> Rounded(IReadOnlyList<Vector3> corners)
    {
        for (int i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            // The modulo closes the loop, so the first corner is reached from the last one.
            // Neighbouring corners must differ, or there is no direction to normalize.
            var arriving = (corner - corners[(i + corners.Count - 1) % corners.Count]).Unit();
            var leaving = (corners[(i + 1) % corners.Count] - corner).Unit();
            // Gives four points a corner, at 0, 30, 60 and 90 degrees. The first lies 8 metres
            // before the corner and the last 8 metres after it; at 30 degrees the point is 4
            // metres before it and about 1.07 along the way out. A side shorter than 16 metres
            // would make the curves at its ends overlap.
            for (int degrees = 0; degrees <= 90; degrees += 30)
            {
                var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
                yield return corner + (arriving * (sin - 1) + leaving * (1 - cos)) * CornerRadius;
            }
        }
    }
}
