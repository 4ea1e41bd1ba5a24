namespace PortVarrow.Kits;

/// <summary>Seats the player in his target vehicle, and takes him out again.</summary>
public class EnterExitManager : Component
{
    public EnterExitPlayer? ActivePlayer { get; set; }

    /// <summary>In when he is out and has a target; out otherwise.</summary>
    public void Interact()
    {
        if (ActivePlayer is not { } player) return;
        if (player is { Vehicle: null, TargetVehicle: { } target })
        {
            OnGettingIn(target);
            player.GetIn(target);
        }
        else
        {
            OnGettingOut(player.TargetVehicle);
            player.GetOut();
        }
    }

    protected virtual void OnGettingIn(EnterExitVehicle vehicle) { }

    protected virtual void OnGettingOut(EnterExitVehicle? vehicle) { }
}
