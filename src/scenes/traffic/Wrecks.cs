/*
 * Builds the burnt-out car and motorbike that take a destroyed vehicle's place. Both are made
 * hidden, and their sounds and effects are set to start on being shown, so an object taken from
 * the pool again repeats its explosion without extra calls. AddBlast also serves the helicopter's
 * explosion.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The pooled wrecks. Each blows up as it is shown, drops to the ground and burns.</summary>
public static class Wrecks
{
    private const float BlastHeardWithin = 140;

    public static SceneObject Car() =>
        Build(PoolKey.DestroyedCar, VehicleModels.CarWreck, new Vector3(1.8f, 0.9f, 4.3f), mass: 900, fireAt: 1.3f);

    public static SceneObject Bike() =>
        Build(PoolKey.DestroyedBike, VehicleModels.BikeWreck, new Vector3(1, 0.45f, 2), mass: 180, fireAt: 0);

    /// <summary>Fireball and bang, set off whenever <paramref name="owner"/> is shown.</summary>
    internal static void AddBlast(SceneObject owner)
    {
        Effects.Explosion(owner, Vector3.UnitY, whenShown: true);
        owner.Add(new SoundSource { Clip = Sounds.Explosion, PlayOnEnable = true, Spatial = true, MaxDistance = BlastHeardWithin });
    }

    /// <summary>
    /// Size sets the collider as well as the height of flames and smoke, while fireAt moves both
    /// along Z, to 1.3 for the car and to the middle for the motorbike.
    /// </summary>
    private static SceneObject Build(PoolKey key, Mesh mesh, Vector3 size, float mass, float fireAt)
    {
        var root = new SceneObject(key.ToString()) { Tag = TagNames.TrafficCar, Layer = Layers.Vehicles }.Hidden();
        root.Add(new MeshRenderer { Mesh = mesh });
        // Raising the box by half its height puts the root's origin at its underside: the car's
        // 0.9 gives a centre at 0.45.
        root.Add(new BoxCollider { Centre = Vector3.UnitY * size.Y / 2, Size = size });
        // The centre of mass lies at a third of the height, below the box's middle, which makes
        // the wreck less ready to topple.
        root.Add(new Rigidbody { Mass = mass, CentreOfMass = Vector3.UnitY * size.Y / 3, AngularDrag = 1 });
        // The wreck carries the key it was built for, which has to match the pool that it belongs
        // to.
        root.Add(new Wreck { Key = key });
        root.Add(new SoundSource { Clip = Sounds.Fire, Loop = true, PlayOnEnable = true, Spatial = true, MaxDistance = 25 });
        Effects.Flames(root, new Vector3(0, size.Y * 0.8f, fireAt), whenShown: true);
        Effects.Smoke(root, new Vector3(0, size.Y + 0.6f, fireAt), whenShown: true);
        AddBlast(root);
        return root;
    }
}
