namespace PortVarrow.Scenes;

/// <summary>Where streets meet, bend or end.</summary>
public sealed class Junction(int index, Vector3 position)
{
    private readonly List<Street> _streets = [];

    /// <summary>Its place in <see cref="CityPlan.Junctions"/>.</summary>
    public int Index { get; } = index;

    public Vector3 Position { get; } = position;

    public IReadOnlyList<Street> Streets => _streets;

    public IEnumerable<Street> StreetsOf(StreetKind kind) => _streets.Where(street => street.Kind == kind);

    internal void Join(Street street) => _streets.Add(street);
}
