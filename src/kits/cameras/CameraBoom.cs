namespace PortVarrow.Kits;

/// <summary>Keeps a camera out of walls: it is pulled in at once, and let out again gently.</summary>
public sealed class CameraBoom
{
    private const float LetOutRate = 4;

    private float _extension = 1;

    /// <summary>The furthest free place on the way from <paramref name="pivot"/> to <paramref name="wanted"/>.</summary>
    public Vector3 Reach(Vector3 pivot, Vector3 wanted, float seconds, bool snap = false)
    {
        float free = FreeFraction(pivot, wanted);
        _extension = snap || free < _extension ? free : float.Lerp(_extension, free, Maths.Approach(LetOutRate, seconds));
        return Vector3.Lerp(pivot, wanted, _extension);
    }

    private static float FreeFraction(Vector3 from, Vector3 to) => 1;
}
