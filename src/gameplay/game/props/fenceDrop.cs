using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A fence that stands as a kinematic body until the player runs or drives into it, then falls and is soon gone.</summary>
public sealed class fenceDrop : Component
{
    private const float SecondsToVanish = 3;

    /// <summary>Radians a second with which it starts to tip, however gently it was touched.</summary>
    private const float TippingRate = 4;

    /// <summary>Whether one of the player's vehicles has hit it.</summary>
    public bool once { get; private set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != TagNames.Player)
        {
            if (once || collision.Other.Layer != Layers.PlayerVehicles) return;
            once = true;
        }

        var body = Owner.Require<Rigidbody>();
        if (body.IsKinematic) GiveWay(body, collision);
        After(Wait.Seconds(SecondsToVanish), Owner.Destroy);
    }

    private void GiveWay(Rigidbody body, Collision collision)
    {
        body.IsKinematic = false;
        var away = Owner.Forward * Math.Sign(Vector3.Dot(Owner.Position - collision.Other.Position, Owner.Forward));
        body.AngularVelocity = Vector3.Cross(Vector3.UnitY, away) * TippingRate;

        // In the step of the hit it still stood like a wall: the two go on as if it had not.
        if (collision.Collider.Body is not { } hitter) return;
        body.Velocity = hitter.Velocity = hitter.VelocityBeforeStep * hitter.Mass / (hitter.Mass + body.Mass);
    }
}
