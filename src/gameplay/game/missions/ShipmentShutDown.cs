using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>The van of the escort, carried along its route by a rail cart. It waits while a vehicle stands in its way.</summary>
public sealed class ShipmentShutDown : Component
{
    private const float CartSpeed = 8;

    // Metres ahead of its bumper. Its body is kinematic and goes where the cart takes it, so it would drive through a car that
    // is held still, as a parked one is while the player stands at its door, and shove aside any other.
    private const float LookAhead = 1.5f;

    private bool _driving;

    public required DollyCart cart { get; init; }

    public required HealthController VanHealth { get; init; }

    public void ResetMission()
    {
        (_driving, cart.Speed) = (true, CartSpeed);
        cart.Position = 0;
        VanHealth.CurrentHealth = VanHealth.MaxHealth;

        // It starts on a lane, and appears there as its activity is accepted.
        if (Owner.Get<BoxCollider>() is { } body) TrafficVehicle.MakeRoom(Owner.ToWorld(body.Centre), body.Size, Owner.Rotation);
    }

    public void SetCartSpeed(bool Status) => (_driving, cart.Speed) = (Status, Status ? CartSpeed : 0);

    public void MissionFailed() =>
        ActivityManager.Instance?.CurrentActivityFailed("You Lost The Van", ActivityManager.OutOfTime, isLevelFail: false);

    protected override void OnPhysicsStep() => cart.Speed = _driving && !IsBlocked() ? CartSpeed : 0;

    private bool IsBlocked()
    {
        if (Owner.Get<BoxCollider>() is not { } body) return false;
        var ahead = Owner.ToWorld(body.Centre + Vector3.UnitZ * (body.Size.Z + LookAhead) / 2);
        return Physics.CheckBox(ahead, body.Size with { Z = LookAhead }, Owner.Rotation, Layers.AnyVehicle, Owner);
    }
}
