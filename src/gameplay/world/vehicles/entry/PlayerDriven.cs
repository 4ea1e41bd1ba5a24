using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Makes one of the kit's vehicles count as the player's, to triggers and victims, for as long as he drives it.</summary>
public sealed class PlayerDriven : Component
{
    private (string Tag, int Layer) _usual;

    public SceneEvent<bool> Changed { get; } = new();

    public void Set(bool driven)
    {
        if (driven) _usual = (Owner.Tag, Owner.Layer);
        (Owner.Tag, Owner.Layer) = driven ? (TagNames.PlayerCar, Layers.PlayerVehicles) : _usual;
        Changed.Raise(driven);
    }
}
