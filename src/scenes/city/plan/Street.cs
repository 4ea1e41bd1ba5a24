namespace PortVarrow.Scenes;

public enum StreetKind
{
    /// <summary>Two lanes each way. The main roads form one network without dead ends.</summary>
    Main,

    /// <summary>One broad lane each way. The old town's streets form a closed network of their own.</summary>
    OldTown,

    /// <summary>Joins the main roads to the old town, the airport or the port. No traffic runs here.</summary>
    Link,
}

/// <summary>A straight two-way street that runs east or north from <paramref name="From"/>. Traffic keeps to the right.</summary>
public sealed record Street(Junction From, Junction To, StreetKind Kind)
{
    public Vector3 Direction => (To.Position - From.Position).Unit();

    public float Length => Vector3.Distance(From.Position, To.Position);

    public Junction Other(Junction end) => end == From ? To : From;

    /// <summary>
    /// The point <paramref name="along"/> metres from one end's centre and <paramref name="toRight"/> of the axis, leaving
    /// that end.
    /// </summary>
    public Vector3 Point(Junction leaving, float along, float toRight = 0)
    {
        var ahead = leaving == From ? Direction : -Direction;
        return leaving.Position + ahead * along + new Vector3(ahead.Z, 0, -ahead.X) * toRight;
    }

    /// <summary>The nearest point of the axis.</summary>
    public Vector3 Nearest(Vector3 point) => Point(From, Math.Clamp(Vector3.Dot(point - From.Position, Direction), 0, Length));
}
