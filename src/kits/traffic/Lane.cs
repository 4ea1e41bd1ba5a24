namespace PortVarrow.Kits;

/// <summary>A one-way strip of road: straight from one junction to the next, or a curve across a junction.</summary>
public sealed class Lane
{
    private const int Samples = 12;

    /// <summary>Metres between two lanes' middles below which vehicles on both would touch.</summary>
    private const float Clearance = 3.2f;

    private readonly Vector3 _bend;
    private readonly List<Lane> _exits = [];
    private readonly List<Lane> _rivals = [];
    private int _claims;

    public Lane(Vector3 start, Vector3 end, float speedLimit) : this(start, (start + end) / 2, end, speedLimit) { }

    private Lane(Vector3 start, Vector3 bend, Vector3 end, float speedLimit)
    {
        Start = start;
        _bend = bend;
        End = end;
        SpeedLimit = speedLimit;
        for (int i = 0; i < Samples; i++) Length += Vector3.Distance(At((float)i / Samples), At((i + 1f) / Samples));
    }

    public Vector3 Start { get; }

    public Vector3 End { get; }

    public float Length { get; }

    /// <summary>Metres a second.</summary>
    public float SpeedLimit { get; }

    public bool CrossesJunction { get; private init; }

    public IReadOnlyList<Lane> Exits => _exits;

    /// <summary>The parallel lane that runs the same way.</summary>
    public Lane? Beside { get; set; }

    /// <summary>The lights at its end.</summary>
    public TrafficSignal? Signal { get; set; }

    /// <summary>Tells the curves of one junction which of them cross or merge.</summary>
    public static void FindRivals(IReadOnlyList<Lane> curves)
    {
        foreach (var curve in curves) curve._rivals.AddRange(curves.Where(other => other.Start != curve.Start && curve.Meets(other)));
    }

    /// <summary>Lays a curve from this lane's end to the start of <paramref name="next"/>, straight on or at a right angle.</summary>
    public Lane JoinTo(Lane next, float turningSpeed)
    {
        var ahead = DirectionAt(Length);
        bool straight = Vector3.Dot(ahead, next.DirectionAt(0)) > 0.9f;
        var bend = End + ahead * Vector3.Dot(next.Start - End, ahead) * (straight ? 0.5f : 1);
        var curve = new Lane(End, bend, next.Start, straight ? SpeedLimit : turningSpeed) { CrossesJunction = true };
        curve._exits.Add(next);
        _exits.Add(curve);
        return curve;
    }

    public Vector3 PointAt(float distance) => At(Maths.Clamp01(distance / Length));

    public Vector3 DirectionAt(float distance) => Maths.Lerp(_bend - Start, End - _bend, distance / Length).Unit();

    /// <summary>Books the way across a junction, unless a way that crosses it is booked. Whoever waits holds no booking.</summary>
    internal bool TryClaim()
    {
        foreach (var rival in _rivals)
        {
            if (rival._claims > 0) return false;
        }

        _claims++;
        return true;
    }

    internal void Release() => _claims--;

    private Vector3 At(float fraction) =>
        Vector3.Lerp(Vector3.Lerp(Start, _bend, fraction), Vector3.Lerp(_bend, End, fraction), fraction);

    private bool Meets(Lane other)
    {
        for (float mine = 0; mine <= Samples; mine++)
        {
            for (float theirs = 0; theirs <= Samples; theirs++)
            {
                if (Vector3.Distance(At(mine / Samples), other.At(theirs / Samples)) < Clearance) return true;
            }
        }

        return false;
    }
}
