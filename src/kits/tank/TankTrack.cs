namespace PortVarrow.Kits;

/// <summary>Runs one of a tank's tracks by showing its meshes in turn, and raises its dust.</summary>
public sealed class TankTrack : Component
{
    // Metres a second. Any faster, the links would seem to run backwards.
    private const float FastestShown = 7;
    private const float DustyFrom = 2;

    private float _links;

    public required TankDrive Drive { get; init; }

    public required MeshRenderer Renderer { get; init; }

    /// <summary>The track and its wheels at even steps through the length of one link.</summary>
    public required IReadOnlyList<Mesh> Frames { get; init; }

    /// <summary>Metres.</summary>
    public required float LinkLength { get; init; }

    public required ParticleSystem Dust { get; init; }

    protected override void OnFrame()
    {
        float speed = Drive.Speed - Drive.Turn * Owner.LocalPosition.X;
        _links = Maths.Repeat(_links + Math.Clamp(speed, -FastestShown, FastestShown) * Clock.DeltaTime / LinkLength, 1);
        Renderer.Mesh = Frames[(int)MathF.Round(_links * Frames.Count) % Frames.Count];
        Dust.Emitting = Drive.Ground != null && Math.Abs(speed) > DustyFrom;
    }
}
