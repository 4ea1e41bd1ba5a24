using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>On the player: climbs into and out of the kit's cars and motorbikes, step by step.</summary>
public sealed partial class DriveVehicle : Component
{
    private const float StepSeconds = 0.25f;
    private const float SlideSeconds = 0.7f;
    private const float TurnSeconds = 0.5f;

    // Metres. Found this far from his seat, the player has been sent somewhere else.
    private const float TeleportDistance = 5;

    private static readonly Slot<DriveVehicle> instance = new();

    private readonly List<Tween> _tweens = [];
    private DriverSeat? _seat;
    private AIVehicle? m_AIVehicle;
    private CameraViewSetting CameraSettings = new();

    public static DriveVehicle? Instance => instance.FindIfEmpty();

    /// <summary>The on-screen prompt.</summary>
    public required SceneObject getInVehicle { get; init; }

    public required CharacterComponents characterComponents { get; init; }

    /// <summary>Raised with the vehicle as he starts to climb in.</summary>
    public SceneEvent<DriverSeat> Boarding { get; } = new();

    /// <summary>Raised with the vehicle and true when he takes the controls, and with false when he lets go of them.</summary>
    public SceneEvent<(SceneObject Vehicle, bool Driven)> ControlChanged { get; } = new();

    /// <summary>The vehicle that he is in, or is climbing into or out of.</summary>
    public SceneObject? FollowlookAtTarget => _seat?.Owner;

    private Animator m_Animator => characterComponents.m_Animator;

    public void AdjustCameraProperties()
    {
        var camera = characterComponents.VehicleCamera;
        camera.LookAt = camera.Follow = FollowlookAtTarget;
        camera.FieldOfView = CameraSettings.FieldOfView;
        camera.FollowOffset = CameraSettings.FollowOffset;
        camera.AimOffset = CameraSettings.Aim;
    }

    /// <param name="active">True for walking, false for driving.</param>
    public void ComponentsStatus(bool active)
    {
        setControls(active);
        UseCharacterCamera(active);
        characterComponents.m_CharacterInput.Enabled = active;
        characterComponents.m_Controller.MoveInput = default;
        characterComponents.myRigidbody.IsKinematic = !active;
        characterComponents.myCollider.Enabled = active;
    }

    public void setControls(bool Status)
    {
        characterComponents.CharacterControls.Owner.SetActive(Status);
        characterComponents.VehicleControls.Owner.SetActive(!Status);
    }

    /// <summary>Puts him on his feet at once, wherever in a sequence he is: for when he dies, or is sent somewhere.</summary>
    public void LeaveAtOnce()
    {
        if (_seat == null) return;
        foreach (var tween in _tweens) tween.Stop();
        if (playerCarStatus == PlayerCarStatus.Sit || playerBikeStatus == PlayerBikeStatus.Sit) SetDriven(false);
        (_seat as CarComponents)?.door.LocalRotation = Quaternion.Identity;
        m_Animator.SetBool(Motions.DriveCar, false);
        m_Animator.SetBool(Motions.DriveBike, false);
        getInVehicle.Hide();
        StandUp();
    }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnFrame()
    {
        if (_seat == null) return;
        if (Owner.LocalPosition.Length() > TeleportDistance) LeaveAtOnce();
        else if (playerCarStatus == PlayerCarStatus.Sit && TakePress()) GetOutFromCar();
        else if (playerBikeStatus == PlayerBikeStatus.Sit && TakePress()) GetOutFromBike();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != TagNames.HandleTrigger || !characterComponents.m_Controller.CanAct) return;

        // The swap's buttons stand where the prompt does and take the key first: while one is offered, it is the only one.
        if (TrafficInteractionManager.Instance is { IsOffering: true })
        {
            getInVehicle.Hide();
            return;
        }

        getInVehicle.Show();
        if (other.Owner.GetInParents<DriverSeat>() is not { } seat || !TakePress()) return;
        _seat = seat;
        CameraSettings = seat.cameraViewSetting;
        m_AIVehicle = seat.Owner.Get<AIVehicle>();
        Boarding.Raise(seat);
        if (seat is CarComponents) GetinCar();
        else GetinBike();
        AdjustCameraProperties();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == TagNames.HandleTrigger) getInVehicle.Hide();
    }

    private static bool TakePress()
    {
        if (!TouchInput.WasPressed(Key.F)) return false;
        Input.Consume(Key.F);
        return true;
    }

    private void UseCharacterCamera(bool walking) =>
        (characterComponents.CharacterCamera.Enabled, characterComponents.VehicleCamera.Enabled) = (walking, !walking);

    private void SetDriven(bool driven)
    {
        m_AIVehicle?.vehicleStatus = driven ? VehicleStatus.Player : VehicleStatus.EmptyOn;
        ControlChanged.Raise((_seat!.Owner, driven));
    }

    private Tween StepToHandle(DriverSeat seat)
    {
        _tweens.Clear();
        Owner.SetParent(seat.sitPoint);
        ComponentsStatus(false);
        return MoveTo(seat.handleTrigger, StepSeconds);
    }

    /// <summary>
    /// Moves and turns in the seat's space, so that he keeps up with a vehicle that rolls. Returns the tween that ends last.
    /// </summary>
    private Tween MoveTo(SceneObject place, float seconds)
    {
        var sitPoint = _seat!.sitPoint;
        var move = Track(Owner.TweenLocalPosition(sitPoint.ToLocal(place.Position), seconds));
        var turn = Track(Owner.TweenLocalRotation(Quaternion.Conjugate(sitPoint.Rotation) * place.Rotation, TurnSeconds));
        return seconds > TurnSeconds ? move : turn;
    }

    private Tween Track(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    // Driven along a wall, the vehicle has the spot by the seat where he steps out inside the wall: rather than walk into it
    // and be put beside the vehicle after, he gets out at once where there is room.
    private bool IsDoorstepFree() =>
        _seat is { handleTrigger: var step } && FreeGround.IsFree(step.Position, Rotations.FromYaw(step.Yaw));

    private void StandUp()
    {
        var (seat, heading) = (_seat!, Rotations.FromYaw(Owner.Yaw));
        bool sentAway = Owner.LocalPosition.Length() > TeleportDistance;
        Owner.SetParent(null);
        Owner.Rotation = heading;
        if (!sentAway && !FreeGround.IsFree(Owner.Position, heading)) Owner.Position = FreeGround.Beside(seat.Owner, seat.Size);
        ComponentsStatus(true);
        _seat = null;
        playerCarStatus = PlayerCarStatus.Idle;
        playerBikeStatus = PlayerBikeStatus.Idle;
    }
}
