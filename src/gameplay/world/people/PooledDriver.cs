namespace PortVarrow.Gameplay;

/// <summary>Seats the figures that drive and ride in traffic, and throws them out again.</summary>
internal static class PooledDriver
{
    private const float AlertForThrowing = 5;

    public static SceneObject? Seat(PoolKey key, SceneObject sitPoint)
    {
        if (PoolManager.Instance?.GetObjectFromPool(key) is not { } driver) return null;
        driver.SetParent(sitPoint);
        driver.SetPose(sitPoint);
        driver.GetInChildren<Ragdoll>()?.Stiffen();
        driver.GetInChildren<Animator>()?.Enabled = true;
        driver.Show();
        return driver;
    }

    /// <summary>A crime: the driver falls limp from <paramref name="position"/>. Giving him back is up to the caller.</summary>
    public static void Throw(SceneObject driver, Vector3 position, Vector3 velocity)
    {
        PoliceManager.Instance?.AddToAlert(AlertForThrowing);
        driver.GetInChildren<Animator>()?.Enabled = false;
        driver.SetParent(null);
        driver.Position = position;
        driver.GetInChildren<Ragdoll>()?.GoLimp(velocity);
    }
}
