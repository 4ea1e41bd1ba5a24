using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A traffic vehicle with what the game adds to it: a motorbike's rider, the horn and the wreck.</summary>
public sealed class VehicleComponent : TrafficVehicle
{
    private const float HornSeconds = 2;

    /// <summary>The speed of a blow, in m/s, from which the player's vehicle knocks a rider off.</summary>
    private const float UnseatingImpact = 6;

    private bool isHornPlay;

    public required SceneObject SitPoint { get; init; }

    /// <summary>Where a rider who is thrown off is put.</summary>
    public required SceneObject BikerOffPosition { get; init; }

    /// <summary>What it honks at.</summary>
    public required LayerMask PlayerLayers { get; init; }

    public SceneObject? Biker { get; private set; }

    public void OnDead() => TaskManager.Instance?.OnVehicleHealthEnd(this, IsBike);

    public void AddBiker() => Biker ??= PooledDriver.Seat(PoolKey.BikeDriver, SitPoint);

    /// <param name="isDestroyed">Makes no difference.</param>
    public void RemoveBiker(bool isDestroyed)
    {
        if (Biker is not { } rider) return;
        PooledDriver.Throw(rider, BikerOffPosition.Position, Body.Velocity);
        rider.Get<ReturnToPool>()?.ReturnObjectToPool();
        Biker = null;
    }

    protected override void OnLaunched()
    {
        if (IsBike) AddBiker();
    }

    protected override void OnObstructed(Collider obstacle) => HonkAt(obstacle);

    protected override void OnTriggerEnter(Collider other) => HonkAt(other);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Biker == null || collision.Other.Layer != Layers.PlayerVehicles) return;
        if (Math.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal)) < UnseatingImpact) return;
        RemoveBiker(false);
        Abandon();
    }

    // Switching off ends the horn's routine.
    protected override void OnDisable() => isHornPlay = false;

    private void HonkAt(Collider other)
    {
        if (isHornPlay || State != TrafficState.Driving || other.IsTrigger || !PlayerLayers.Contains(other.Owner.Layer)) return;
        isHornPlay = true;
        BGMusicManager.Instance?.TrafficHornSoundPlay();
        After(Wait.Seconds(HornSeconds), () => isHornPlay = false);
    }
}
