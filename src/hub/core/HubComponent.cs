namespace PortVarrow.Hub;

/// <summary>A component that works for the hub, with the hub's members at hand.</summary>
public abstract class HubComponent : Component
{
    private protected static Quorvia Hub => Quorvia.Current;

    private protected static OutsideServices Outside => Hub.Outside;

    private protected static FirebaseManager Firebase => FirebaseManager.Instance;

    private protected static PlaceholderReader Reader => PlaceholderReader.Instance;

    /// <summary>The holder of the slot of a manager that the hub's scene always has.</summary>
    private protected static T Require<T>(Slot<T> slot) where T : Component =>
        slot.FindIfEmpty() ?? throw new InvalidOperationException($"The hub has no {typeof(T).Name}.");

    /// <summary>Shows whichever of two layouts suits the shape of the screen.</summary>
    private protected static void ShowLayout(SceneObject landscape, SceneObject portrait)
    {
        landscape.SetActive(!Outside.Device.IsPortrait);
        portrait.SetActive(Outside.Device.IsPortrait);
    }

    /// <summary>Whether a one-frame flag was set; it is clear afterwards.</summary>
    private protected static bool Take(ref bool flag)
    {
        bool wasSet = flag;
        flag = false;
        return wasSet;
    }
}
