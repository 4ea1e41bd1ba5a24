namespace PortVarrow.Gameplay;

/// <summary>The seat of one of the kit's vehicles: where the player climbs in, and the pooled driver who may sit there.</summary>
public abstract class DriverSeat : Component
{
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

    private protected void Seat(PoolKey key) => driver ??= PooledDriver.Seat(key, sitPoint);

    private protected void ThrowOut(PoolKey key, bool isDestroyed)
    {
        if (driver is not { } thrown) return;
        driver = null;
        var outwards = (handleTrigger.Position - sitPoint.Position).Flat().Unit();
        PooledDriver.Throw(thrown, handleTrigger.Position + Vector3.UnitY * ThrowHeight, outwards * ThrowSpeed);
        if (deathSoundClips.Count > 0) thrown.GetInChildren<SoundSource>()?.PlayOneShot(Rng.Pick(deathSoundClips));

        // The pool does the waiting, because the vehicle may be wrecked meanwhile.
        var pools = PoolManager.Instance;
        pools?.After(
            Wait.Seconds(isDestroyed ? LyingSecondsWhenDestroyed : LyingSeconds), () => pools.ReturnObjectToPool(key, thrown));
    }
}
