using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>On a world vehicle: offers it to the player while he stands in its trigger.</summary>
public sealed class TrafficVehicleInteraction : Component
{
    public bool isBike { get; init; }

    public bool Ishelicopter { get; init; }

    /// <summary>Getting in first shows an interstitial.</summary>
    public bool isWithAd { get; set; }

    /// <summary>Of its drivable counterpart in <see cref="TrafficInteractionManager.Vehicles"/>.</summary>
    public int VehicleIndex { get; init; }

    /// <summary>False for a parked vehicle.</summary>
    public bool IsTrafficVehicle { get; init; } = true;

    /// <summary>A parked car or helicopter is put back a metre lower than the drivable one stood.</summary>
    public bool isAdd_ValueIn_Position { get; init; }

    public VehicleComponent? VehicleComponent { get; init; }

    public SceneEvent GettingInCar { get; } = new();

    public SceneEvent GettingOutFromCar { get; } = new();

    private Rigidbody? Body => IsTrafficVehicle ? VehicleComponent?.Body : Owner.Get<Rigidbody>();

    public void Ondead() => TaskManager.Instance?.OnVehicleHealthEnd(Owner, isBike);

    protected override void OnTriggerEnter(Collider other)
    {
        if (ManagerOf(other) is not { } manager) return;
        manager.IsPlayerInTrigger(this);
        if (!TrafficInteractionManager.IsTutorialDone) return;
        Log.Info(IsTrafficVehicle ? "VehicleComponent present" : "VehicleComponent Empty ");
        Body?.IsKinematic = true;
    }

    // Between two vehicles, stepping away from one must not take the offer of the other with it.
    protected override void OnTriggerStay(Collider other)
    {
        if (ManagerOf(other) is { IsOffering: false } manager) manager.IsPlayerInTrigger(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ManagerOf(other) is not { } manager) return;
        manager.PlayerExitFromTrigger();
        Body?.IsKinematic = false;
    }

    // A vehicle that is wrecked or recycled while the player stands by gives no exit.
    protected override void OnDisable()
    {
        Body?.IsKinematic = false;
        if (TrafficInteractionManager.Instance is { isInVehicle: false } manager && manager.Vehicle == this) manager.HideButtons();
    }

    private static TrafficInteractionManager? ManagerOf(Collider other) =>
        other is { Tag: TagNames.Player, IsTrigger: false, IsLive: true } ? TrafficInteractionManager.Instance : null;
}
