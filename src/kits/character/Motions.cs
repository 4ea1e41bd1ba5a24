namespace PortVarrow.Kits;

/// <summary>The parameters, layers and states of a <see cref="Figure"/>'s animator.</summary>
public static class Motions
{
    /// <summary>Over the ground, in m/s; negative when stepping backwards.</summary>
    public const string Speed = "GroundSpeed";

    /// <summary>Degrees from the way the figure faces to the way its legs carry it.</summary>
    public const string StrafeAngle = "StrafeAngle";
    public const string Airborne = "Airborne";
    public const string VerticalSpeed = "VerticalSpeed";
    public const string Dead = "Dead";
    public const string Panic = "Panic";

    /// <summary>A <see cref="Kits.Grip"/> as a number.</summary>
    public const string Grip = "Grip";
    public const string Aiming = "Aiming";

    /// <summary>Degrees, positive downwards.</summary>
    public const string AimPitch = "AimPitch";

    // Flags for people who act in a scene.
    public const string Sitting = "Sitting";
    public const string Talking = "Talking";
    public const string Waving = "Waving";
    public const string HandsUp = "HandsUp";

    /// <summary>Alone, each of these two flags seats the figure; the status numbers step it through getting in and out.</summary>
    public const string DriveCar = "DriveCar";
    public const string DriveBike = "DriveBike";
    public const string CarStatus = "CarStatus";
    public const string BikeStatus = "BikeStatus";

    /// <summary>Holds the short states below, which are started with <see cref="Animator.Play"/>.</summary>
    public const int ActionLayer = 2;
    public const string Jab = "Jab";
    public const string Cross = "Cross";
    public const string Kick = "Kick";
    public const string Swing = "Swing";
    public const string PickUp = "Pick Up";

    /// <summary>Holds the jolts below, which add to any other pose.</summary>
    public const int JoltLayer = 3;
    public const string Recoil = "Recoil";
    public const string Flinch = "Flinch";
    public const string Land = "Land";

    /// <summary>Holds "Drive Car" and "Drive Bike".</summary>
    public const int VehicleLayer = 8;
}

/// <summary>How a weapon is held.</summary>
public enum Grip { Fists, Club, Pistol, LongGun }
