/*
 * Adds to an angle each frame at the set speed and writes it over one axis of the starting
 * rotation.
 */
namespace PortVarrow.Gameplay;

/// <summary>Spins its object about one of its own axes.</summary>
public sealed class HeliRotorController : Component
{
    private const float Fastest = 3000;

    /// <summary>
    /// Supplies the two axes that do not spin.
    /// </summary>
    private Vector3 OriginalRotate;
    private float rotateDegree;

    public enum Axis { X, Y, Z }

    public Axis RotateAxis { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotarSpeed { get; set => field = Math.Clamp(value, 0, Fastest); }

    protected override void OnStart() => OriginalRotate = Owner.LocalRotation.ToEuler();

    protected override void OnFrame()
    {
        // Wrapped to keep the float small and precise: 350 plus 60 gives 50.
        rotateDegree = (rotateDegree + RotarSpeed * Clock.DeltaTime) % 360;
        Owner.LocalRotation = Rotations.FromEuler(OriginalRotate.WithElement((int)RotateAxis, rotateDegree));
    }
}
