/*
 * Aims the tank's turret by holding E or Q until it points at the nearest object of the given
 * name, and fails if that takes too long.
 */
namespace PortVarrow.Playtest;

internal sealed partial class Commands
{
    private const float AimingSeconds = 15;
    private const float AimingDegrees = 1;

    /// <summary>Turns the tank's turret onto the object, by the keys.</summary>
    private void Aim(string name)
    {
        var turret = Avatar.Vehicle?.GetInChildren<Turret>() ?? throw new CommandFailure("the player is not in the tank");
        var target = Nearest(name);
        bool aimed = session.RunUntil(() =>
        {
            // Read anew at each step, so a moving target is followed. An error of 5 holds E, -5
            // holds Q, and 0.5 lets both go and ends the run.
            float error = Maths.DeltaAngle(turret.Owner.Yaw, (target.Position - turret.Owner.Position).Heading());
            Input.SetKey(Key.E, error > AimingDegrees);
            Input.SetKey(Key.Q, error < -AimingDegrees);
            return Math.Abs(error) <= AimingDegrees;
        }, AimingSeconds);
        ReleaseTravelKeys();
        if (!aimed) throw new CommandFailure($"after {AimingSeconds} s the turret is not on {name}");
    }
}
