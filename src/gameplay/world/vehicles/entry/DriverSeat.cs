namespace PortVarrow.Gameplay;

/// <summary>The seat of one of the kit's vehicles: where the player climbs in, and the pooled driver who may sit there.</summary>
public abstract class DriverSeat : Component
{
    private const int AlertForThrownDriver = 5;
    private const float LyingSeconds = 5;
    private const float LyingSecondsWhenDestroyed = 0.01f;

    // A seated figure hangs below its origin, so it is let go this many metres above the ground.
    private const float ThrowHeight = 0.7f;
    private const float ThrowSpeed = 2.5f;

    /// <summary>The trigger by the seat, on the ground where the player stands to get in.</summary>
    public required SceneObject handleTrigger { get; init; }

    public required SceneObject sitPoint { get; init; }

    /// <summary>Width, height and length in metres.</summary>
    public required Vector3 Size { get; init; }

    public IReadOnlyList<SoundClip> deathSoundClips { get; init; } = [];

    public CameraViewSetting cameraViewSetting { get; init; } = new();

    public SceneObject? driver { get; private set; }

    private protected void Seat(PoolKey key)
    {
        if (driver != null || PoolManager.Instance is not { } pools) return;
        driver = pools.GetObjectFromPool(key);
        driver.SetParent(sitPoint);
        driver.SetPose(sitPoint);
        driver.GetInChildren<Ragdoll>()?.Stiffen();
        driver.GetInChildren<Animator>()?.Enabled = true;
        driver.Show();
    }

    private protected void ThrowOut(PoolKey key, bool isDestroyed)
    {
        if (driver is not { } thrown) return;
        driver = null;
        PoliceManager.Instance?.AddToAlert(AlertForThrownDriver);
        thrown.Position = handleTrigger.Position + Vector3.UnitY * ThrowHeight;
        thrown.GetInChildren<Animator>()?.Enabled = false;
        thrown.SetParent(null);
        thrown.GetInChildren<Ragdoll>()?.GoLimp((handleTrigger.Position - sitPoint.Position).Flat().Unit() * ThrowSpeed);
        if (deathSoundClips.Count > 0) thrown.GetInChildren<SoundSource>()?.PlayOneShot(Rng.Pick(deathSoundClips));

        // The pool does the waiting, because the vehicle may be wrecked meanwhile.
        var pools = PoolManager.Instance;
        pools?.After(
            Wait.Seconds(isDestroyed ? LyingSecondsWhenDestroyed : LyingSeconds), () => pools.ReturnObjectToPool(key, thrown));
    }
}

public sealed class CarComponents : DriverSeat
{
    /// <summary>Opens with positive yaw.</summary>
    public required SceneObject door { get; init; }

    public SceneEvent GettingInCar { get; } = new();

    public SceneEvent GettingOutCar { get; } = new();

    /// <summary>True until the player first climbs in.</summary>
    public bool driving { get; set; } = true;

    public void AddDriver() => Seat(PoolKey.CarDriver);

    public void RemoveDriver(bool IsDestroyed) => ThrowOut(PoolKey.CarDriver, IsDestroyed);
}

public sealed class BikeComponents : DriverSeat
{
    public void AddBiker() => Seat(PoolKey.BikeDriver);

    public void RemoveBiker(bool isDestroyed) => ThrowOut(PoolKey.BikeDriver, isDestroyed);
}
