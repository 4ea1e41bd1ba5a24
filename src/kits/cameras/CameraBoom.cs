namespace PortVarrow.Kits;

/// <summary>Keeps a camera out of walls: it is pulled in at once, and let out again gently.</summary>
public sealed class CameraBoom
{
    private const float LetOutRate = 4;

    // Wide enough for the corners of the near clip plane, and slimmer than a person, who may stand against a wall.
    private const float Clearance = 0.28f;
    private const float ShortestReach = 0.1f;

    private float _extension = 1;

    public LayerMask Walls { get; set; } = LayerMask.Of(Layers.World);

    /// <summary>The furthest free place on the way from <paramref name="pivot"/> to <paramref name="wanted"/>.</summary>
    public Vector3 Reach(Vector3 pivot, Vector3 wanted, float seconds, bool snap = false)
    {
        float free = FreeFraction(pivot, wanted);
        _extension = snap || free < _extension ? free : float.Lerp(_extension, free, Maths.Approach(LetOutRate, seconds));
        return Vector3.Lerp(pivot, wanted, _extension);
    }

    private float FreeFraction(Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        float free = length;
        if (Physics.SphereCast(from, Clearance, to - from, length, Walls, out var hit)) free = hit.Distance;

        // The ball passes through a wall that it touches from the start; a line does not.
        if (Physics.Linecast(from, to, Walls, out hit)) free = Math.Min(free, hit.Distance - Clearance);
        return free < length ? Math.Max(free, ShortestReach) / length : 1;
    }
}
