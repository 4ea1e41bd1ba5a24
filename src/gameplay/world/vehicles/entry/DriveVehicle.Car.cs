/*
 * Walks the player through a car's entry and exit as one chain of tweens, in which each step's
 * completion calls AdvanceCar, which raises the status and runs GetinCar again. The chain rests at
 * Sit, which starts no tween, until GetOutFromCar sets it going through OutCar and CloseDoor.
 * StandUp then clears the seat and returns the status to Idle.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// The order is the sequence itself: AdvanceCar steps by increment and hands the number to the
/// animator, so a member moved or inserted changes both.
/// </summary>
public enum PlayerCarStatus { Idle, OpenDoor, inCar, RollDoor, Sit, OutCar, CloseDoor }

public sealed partial class DriveVehicle
{
    private const float DoorAngle = 45;

    public PlayerCarStatus playerCarStatus { get; private set; }

    /// <summary>
    /// Null for a motorbike's seat as well as for none, and GetinCar then does nothing.
    /// </summary>
    private CarComponents? carComponents => _seat as CarComponents;

    private VehicleControl? m_VehicleControl => FollowlookAtTarget?.Get<VehicleControl>();

    /// <summary>Runs the step of the present status; each step's end runs the next.</summary>
    public void GetinCar()
    {
        if (carComponents is not { } car) return;
        var sounds = m_VehicleControl?.carSounds;
        switch (playerCarStatus)
        {
            case PlayerCarStatus.Idle:
                StepToHandle(car).OnComplete(() =>
                {
                    m_Animator.SetBool(Motions.DriveCar, true);
                    sounds?.openDoor?.Play();
                    AdvanceCar();
                });
                break;
            case PlayerCarStatus.OpenDoor:
                SwingDoor(car, DoorAngle).OnComplete(AdvanceCar);
                break;
            case PlayerCarStatus.inCar:
                car.driving = false;
                car.RemoveDriver(false);
                // Turning comes first, then the slide; at 0.7 s it outlasts MoveTo's 0.5 s turn,
                // so the slide's end advances the status.
                Track(Owner.TweenLocalRotation(Quaternion.Identity, StepSeconds))
                    .OnComplete(() => MoveTo(car.sitPoint, SlideSeconds).OnComplete(AdvanceCar));
                break;
            case PlayerCarStatus.RollDoor:
                car.GettingInCar.Raise();
                SwingDoor(car, 0).OnComplete(() => sounds?.closeDoor?.Play()).OnComplete(AdvanceCar);
                break;
            case PlayerCarStatus.Sit:
                characterComponents.VehicleCamera.Enabled = true;
                SetDriven(true);
                break;
            case PlayerCarStatus.OutCar:
                car.GettingOutCar.Raise();
                SwingDoor(car, DoorAngle).OnComplete(() => MoveTo(car.handleTrigger, StepSeconds).OnComplete(AdvanceCar));
                break;
            case PlayerCarStatus.CloseDoor:
                UseCharacterCamera(true);
                m_Animator.SetBool(Motions.DriveCar, false);
                SwingDoor(car, 0).OnComplete(() => sounds?.closeDoor?.Play()).OnComplete(StandUp);
                break;
        }
    }

    public void GetOutFromCar()
    {
        if (playerCarStatus != PlayerCarStatus.Sit) return;
        if (!IsDoorstepFree())
        {
            // The status is still Sit here, so LeaveAtOnce itself lets go of the controls.
            LeaveAtOnce();
            return;
        }

        getInVehicle.Hide();
        SetDriven(false);
        m_VehicleControl?.carSounds.openDoor?.Play();
        AdvanceCar();
    }

    /// <summary>
    /// Tracked, so that LeaveAtOnce can stop a door in mid-swing.
    /// </summary>
    private Tween SwingDoor(CarComponents car, float angle) =>
        Track(car.door.TweenLocalRotation(Rotations.FromYaw(angle), StepSeconds));

    private void AdvanceCar()
    {
        // Incremented before it is sent: leaving Idle sends 1, for OpenDoor.
        m_Animator.SetFloat(Motions.CarStatus, (int)++playerCarStatus);
        m_Animator.Play("Drive Car", Motions.VehicleLayer);
        GetinCar();
    }
}
