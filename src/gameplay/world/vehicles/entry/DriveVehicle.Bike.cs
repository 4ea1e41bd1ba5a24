/*
 * Walks the player on to a motorbike and off again as a chain of states. GetinBike starts the work
 * of the present state, and when its movement ends AdvanceBike moves to the next and calls
 * GetinBike again. The chain rests at Sit, which starts no movement, until GetOutFromBike pushes
 * it on.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// The order matters: AdvanceBike steps by adding one, and the animator receives the number.
/// </summary>
public enum PlayerBikeStatus { Idle, GettingOn, Sit, GettingOff }

public sealed partial class DriveVehicle
{
    public PlayerBikeStatus playerBikeStatus { get; private set; }

    private BikeComponents? bikeComponents => _seat as BikeComponents;

    /// <summary>Runs the step of the present status; each step's end runs the next.</summary>
    public void GetinBike()
    {
        if (bikeComponents is not { } bike) return;
        switch (playerBikeStatus)
        {
            case PlayerBikeStatus.Idle:
                StepToHandle(bike).OnComplete(() => m_Animator.SetBool(Motions.DriveBike, true)).OnComplete(AdvanceBike);
                break;
            case PlayerBikeStatus.GettingOn:
                bike.RemoveBiker(false);
                MoveTo(bike.sitPoint, SlideSeconds).OnComplete(AdvanceBike);
                break;
            case PlayerBikeStatus.Sit:
                UseCharacterCamera(false);
                SetDriven(true);
                break;
            case PlayerBikeStatus.GettingOff:
                UseCharacterCamera(true);
                m_Animator.SetBool(Motions.DriveBike, false);
                // Ends in StandUp, not AdvanceBike, because no state follows GettingOff.
                MoveTo(bike.handleTrigger, StepSeconds).OnComplete(StandUp);
                break;
        }
    }

    public void GetOutFromBike()
    {
        if (playerBikeStatus != PlayerBikeStatus.Sit) return;
        // With no room beside the bike, the animated way off is skipped.
        if (!IsDoorstepFree())
        {
            LeaveAtOnce();
            return;
        }

        getInVehicle.Hide();
        SetDriven(false);
        AdvanceBike();
    }

    private void AdvanceBike()
    {
        // Increments before the cast, so leaving Idle sends 1.
        m_Animator.SetFloat(Motions.BikeStatus, (int)++playerBikeStatus);
        m_Animator.Play("Drive Bike", Motions.VehicleLayer);
        GetinBike();
    }
}
