/*
 * Assembles the police helicopter from model parts, an AI pilot, health, sound and effects, and
 * returns it without adding it to a scene. Build gives the pilot the methods Bullet and Blast
 * themselves, so a round or an explosion is made only when one is called for, as a new object each
 * time. Death and crash are separate events: the first calls the pilot's DestroyHelicopter and
 * lights the fire, the second sets off the explosion.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The template of the police helicopter, with its rounds and its explosion.</summary>
public static class PoliceHelicopter
{
    private const float BlastSeconds = 6;

    /// <summary>Degrees a second.</summary>
    private const float RotorSpeed = 1300;

    private static readonly Color Tracer = Color.Hex(0xFFB03A);

    private static readonly Mesh Round = Coachwork.Model(mesh =>
    {
        mesh.Surface = Surface.Glowing;
        // The streak runs back 1.8 along Z and widens from 0.02 at its tail to 0.13 at the origin,
        // so the thick end leads when the round flies along +Z.
        mesh.Cylinder(-Vector3.UnitZ * 1.8f, Vector3.Zero, 0.02f, Tracer, sides: 4, endRadius: 0.13f);
    });

    public static SceneObject Build()
    {
        var model = VehicleModels.PoliceHelicopter;
        var root = new SceneObject("PoliceHelicopter") { Layer = Layers.PoliceVehicles };

        // The root points down at the player; the airframe only dips its nose.
        var airframe = root.Child("Airframe");
        airframe.LocalRotation = Rotations.FromEuler(-7, 0, 0);
        var parts = model.AddTo(airframe);
        TrafficVehicles.AddDriver(parts.Seat);
        parts.MainRotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.Y, RotarSpeed = RotorSpeed });
        parts.TailRotor.Add(new HeliRotorController { RotateAxis = HeliRotorController.Axis.X, RotarSpeed = RotorSpeed });
        root.Add(new SphereCollider { Centre = Vector3.UnitY * 1.2f, Radius = 2.2f });
        root.Add(new Rigidbody { IsKinematic = true });
        VehicleFittings.Loop(root, Sounds.Helicopter, volume: 0.7f).MaxDistance = 160;
        MapMarkers.Dot(root, MapMarkers.Police);

        var pilot = root.Add(new HelicopterAI
        {
            hoverHeight = 12,
            moveSpeed = 1.2f,
            rotateSpeed = 0.35f,
            shootInterval = 1.5f,
            fallSpeed = 12,
            bulletPrefab = Bullet,
            firePoint = airframe.Child("FirePoint", model.Muzzle),
            explosionEffect = Blast,
        });
        var health = root.Add(new HealthController { MaxHealth = 300 });
        var (smoke, fire) =
            (Effects.Smoke(airframe, model.MainRotorHub), Effects.Flames(airframe, model.MainRotorHub - Vector3.UnitY / 2));
        // The flag goes straight to the emitter, so this one handler both starts the smoke and
        // stops it.
        health.AddHealthEvent(0.5f, hurt => smoke.Emitting = hurt);
        health.Died.Add(pilot.DestroyHelicopter, fire.Play);
        pilot.Crashed.Add(pilot.TriggerExplosion);
        return root;
    }

    private static SceneObject Bullet()
    {
        var root = new SceneObject("HelicopterBullet");
        var tracer = root.Child("Tracer");
        tracer.Add(new MeshRenderer { Mesh = Round, CastsShadows = false, IsSolid = false });
        tracer.Add(new Light { Colour = Tracer, Intensity = 4, Radius = 0.6f });
        var sound = root.Add(new SoundSource { Clip = Sounds.Rifle, PlayOnEnable = true, Spatial = true, MaxDistance = 120 });
        // The rigid body is made inside the initializer, so it is already on the root when the
        // bullet component is added.
        var bullet = root.Add(new HelicopterBullet { Body = root.Add(new Rigidbody { UseGravity = false }), Damage = 6 });
        // A hit hides the tracer alone. Hiding the root would also take away the hit sound and the
        // sparks, which hang on it.
        bullet.Struck.Add(tracer.Hide, Effects.Sparks(root).Play, () => sound.PlayOneShot(Sounds.BulletHit));
        return root;
    }

    private static SceneObject Blast()
    {
        var root = new SceneObject("HelicopterExplosion");
        Wrecks.AddBlast(root);
        // Puts two more fireballs on opposite sides of the middle, at (-2.5, 1.5, -1.25) and (2.5,
        // 1.5, 1.25).
        foreach (float aside in (float[])[-2.5f, 2.5f]) Effects.Explosion(root, new Vector3(aside, 1.5f, aside / 2), whenShown: true);
        var events = root.Add(new Event_Trigger());
        // The countdown starts when the object is enabled, and its end removes the sound and the
        // fireballs too, so BlastSeconds has to outlast them.
        events.On_Enable.Add(() => events.After(Wait.Seconds(BlastSeconds), root.Destroy));
        return root;
    }
}
