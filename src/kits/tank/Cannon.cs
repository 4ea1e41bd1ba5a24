namespace PortVarrow.Kits;

/// <summary>On a tank's body: fires at the turret's aim while the attack key is held, as fast as it can be loaded.</summary>
public sealed class Cannon : Component
{
    private const float ReloadSeconds = 1.5f;

    // Metres that the barrel slides back, and radians a second at which the hull rocks.
    private const float Recoil = 0.55f;
    private const float Kick = 0.45f;

    private float _firedAt = float.NegativeInfinity;

    public required Rigidbody Body { get; init; }

    public required Turret Turret { get; init; }

    /// <summary>A child of the gun, at rest at its origin.</summary>
    public required SceneObject Barrel { get; init; }

    /// <summary>It has struck before the next is loaded, so one is enough.</summary>
    public required Shell Shell { get; init; }

    public SceneEvent Fired { get; } = new();

    /// <summary>0 just after a shot, 1 when ready.</summary>
    public float Loaded => Maths.Clamp01((Clock.Time - _firedAt) / ReloadSeconds);

    protected override void OnFrame()
    {
        if (Loaded == 1 && TouchInput.IsHeld(Key.LeftControl)) Fire();
        Barrel.LocalPosition = -Vector3.UnitZ * Maths.SmoothStep(Recoil, 0, Loaded * 2);
    }

    private void Fire()
    {
        _firedAt = Clock.Time;

        // From the pivot, because the muzzle may poke through a wall.
        Shell.Launch(Turret.Gun.Position, Turret.AimPoint, Owner);
        Body.AngularVelocity -= Turret.Owner.Right * Kick;
        Fired.Raise();
    }
}
