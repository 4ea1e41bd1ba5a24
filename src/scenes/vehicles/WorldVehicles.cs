using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Builds the vehicles that stand in the world until the player swaps them for their drivable counterparts.</summary>
public static class WorldVehicles
{
    // Metres round a vehicle within which it is offered.
    private const float Reach = 1.5f;

    /// <summary>A new root object that stands itself on the ground whenever it is shown.</summary>
    /// <param name="staysAfterUse">Otherwise it vanishes once the player has driven it and walked away.</param>
    public static SceneObject Parked(VehicleModel model, Material? paint = null, bool withAd = false, bool staysAfterUse = false)
    {
        float height = model is BikeModel ? KitVehicles.BikeRideHeight : DrivableVehicles.RideHeight;
        // Tagged as traffic, so that the waypoint cars stop for it wherever the player leaves it.
        var root = new SceneObject($"Parked{model.Name}") { Tag = TagNames.TrafficCar, Layer = Layers.Vehicles };
        var down = -Vector3.UnitY * height;
        (model as CarModel)?.AddTo(root, paint, down);
        (model as BikeModel)?.AddTo(root, paint, down);
        (model as HelicopterModel)?.AddTo(root, paint, down);

        root.Add(new GroundRest { Height = height, HalfLength = model.Size.Z * 0.3f });
        root.Add(new Rigidbody
        {
            Mass = Handlings.MassOf(model),
            CentreOfMass = down * 0.6f,
            Friction = 0.9f,
            AngularDrag = 1,
            RotationLock = model is CarModel ? RotationLock.None : RotationLock.Tilt,
        });
        VehicleFittings.AddHull(root, model, height, standing: true);
        if (!staysAfterUse) root.Add(new RemoveAfterUse());

        var offer = Offer(root, model, height, paint, traffic: null);
        offer.isWithAd = withAd;
        VehicleFittings.AddHealth(root, new Vector3(0, 0.3f, model.Size.Z * 0.3f)).Died.Add(offer.Ondead);
        return root;
    }

    /// <summary>Lets the player take a vehicle of the traffic kit, whose origin is on the ground.</summary>
    public static TrafficVehicleInteraction OfferToPlayer(
        SceneObject root, VehicleModel model, VehicleComponent traffic, Material? paint = null) =>
        Offer(root, model, 0, paint, traffic);

    /// <summary>The size of the box within which a vehicle is offered.</summary>
    internal static Vector3 ReachAround(VehicleModel model) => new(model.Size.X + 2 * Reach, 2, model.Size.Z + Reach);

    private static TrafficVehicleInteraction Offer(
        SceneObject root, VehicleModel model, float originHeight, Material? paint, VehicleComponent? traffic)
    {
        var zone = root.Child("GetInZone", Vector3.UnitY * (1 - originHeight));
        zone.Layer = Layers.Triggers;
        zone.Add(new BoxCollider { IsTrigger = true, Size = ReachAround(model) });

        var offer = root.Add(new TrafficVehicleInteraction
        {
            isBike = model is BikeModel,
            Ishelicopter = model is HelicopterModel,
            VehicleIndex = Handlings.IndexOf(model),
            IsTrafficVehicle = traffic != null,
            VehicleComponent = traffic,
        });
        offer.GettingInCar.Add(
            () => Repaint(TrafficInteractionManager.Instance!.Vehicles[offer.VehicleIndex].Owner, paint ?? model.Paints[0]));
        return offer;
    }

    private static void Repaint(SceneObject vehicle, Material paint)
    {
        foreach (var part in vehicle.GetAllInChildren<MeshRenderer>())
        {
            if (part is not SkinnedMeshRenderer && part.Material.Palette.Count > 0) part.Material = paint;
        }
    }
}
