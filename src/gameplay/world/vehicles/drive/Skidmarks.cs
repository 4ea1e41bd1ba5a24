namespace PortVarrow.Gameplay;

/// <summary>The tyre marks of the whole scene, as a ring of sections.</summary>
public sealed class Skidmarks : Component
{
    private MarkRenderer _renderer = null!;

    public int maxMarks { get; init; } = 1024;

    public float markWidth { get; init; } = 0.275f;

    public float groundOffset { get; init; } = 0.02f;

    public float minDistance { get; init; } = 0.1f;

    /// <summary>Carries a chain of marks on to <paramref name="point"/>, or starts one there. Returns its new end.</summary>
    public MarkEdge AddSkidMark(Vector3 point, Vector3 normal, float intensity, MarkEdge? last)
    {
        point += normal * groundOffset;
        if (last is not { } from) return new MarkEdge(point, point, 0);
        var along = point - (from.Left + from.Right) / 2;
        if (along.Length() < minDistance) return from;

        var across = Vector3.Cross(normal, along).Unit() * markWidth / 2;
        var edge = new MarkEdge(point - across, point + across, Maths.Clamp01(intensity));
        _renderer.Add(from, edge);
        return edge;
    }

    protected override void OnCreate() => _renderer = Owner.Add(new MarkRenderer(maxMarks));
}
