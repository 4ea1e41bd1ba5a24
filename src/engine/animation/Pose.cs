namespace PortVarrow.Engine;

/// <summary>How a jointed figure stands: pitch, yaw and roll in degrees for each bone, and a shift of the first bone.</summary>
public sealed class Pose(int boneCount)
{
    private readonly Vector3[] _angles = new Vector3[boneCount];

    /// <summary>Metres from the first bone's place at rest.</summary>
    public Vector3 Shift { get; set; }

    public ref Vector3 this[int bone] => ref _angles[bone];

    internal void Clear()
    {
        Array.Clear(_angles);
        Shift = default;
    }

    internal void Add(Pose other, float weight)
    {
        for (int i = 0; i < _angles.Length; i++) _angles[i] += other._angles[i] * weight;
        Shift += other.Shift * weight;
    }
}
