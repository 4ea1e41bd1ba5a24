namespace PortVarrow.Kits;

/// <summary>
/// The player as the enter-and-exit kit sees him. He is kept on the seat but never put under the vehicle, so that hiding
/// the vehicle does not switch him off.
/// </summary>
public sealed class EnterExitPlayer : Component
{
    // Metres. Found this far from where he was left, he has been sent somewhere, and his vehicle goes with him.
    private const float TeleportDistance = 3;

    private readonly List<MeshRenderer> _hidden = [];
    private Vector3 _seatedAt;

    public required Rigidbody Body { get; init; }

    public required Collider Collider { get; init; }

    public required Animator Animator { get; init; }

    public EnterExitVehicle? TargetVehicle { get; set; }

    public EnterExitVehicle? Vehicle { get; private set; }

    protected override CallOrder Order => CallOrder.Early;

    internal void GetIn(EnterExitVehicle vehicle)
    {
        Vehicle = vehicle;
        (Collider.Enabled, Body.IsKinematic) = (false, true);
        Animator.SetFloat(Motions.CarStatus, 0);
        Animator.SetBool(Motions.DriveCar, true);
        Animator.Snap();
        if (vehicle.HasOwnRider) Owner.GetAllInChildren(_hidden).RemoveAll(renderer => !renderer.Enabled);
        foreach (var renderer in _hidden) renderer.Enabled = false;
        Sit(vehicle);
        vehicle.correspondingCamera.Show();
        vehicle.Entered.Raise();
    }

    internal void GetOut()
    {
        if (Vehicle is not { } vehicle) return;
        Vehicle = null;
        Owner.SetPose(FreeGround.Beside(vehicle.Owner, vehicle.Size), Rotations.FromYaw(vehicle.Owner.Forward.Heading()));
        (Collider.Enabled, Body.IsKinematic) = (true, false);
        Animator.SetBool(Motions.DriveCar, false);
        Animator.Snap();
        foreach (var renderer in _hidden) renderer.Enabled = true;
        _hidden.Clear();
        vehicle.correspondingCamera.Hide();
        vehicle.Exited.Raise();
    }

    protected override void OnFrame()
    {
        if (Vehicle is not { } vehicle) return;
        if (Vector3.Distance(Owner.Position, _seatedAt) > TeleportDistance)
        {
            vehicle.Owner.SetPose(Owner);
            vehicle.Owner.Get<GroundRest>()?.Settle();
        }

        Sit(vehicle);
    }

    private void Sit(EnterExitVehicle vehicle)
    {
        Owner.SetPose(vehicle.Seat);
        _seatedAt = Owner.Position;
    }
}
