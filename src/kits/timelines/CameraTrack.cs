namespace PortVarrow.Kits;

/// <summary>Where a camera stands and the point it looks at.</summary>
public readonly record struct Framing(Vector3 Eye, Vector3 Target);

/// <summary>A camera move, in the space of the camera's parent.</summary>
public readonly record struct Shot(Interval During, Framing From, Framing To, float FieldOfView, Ease Ease);

/// <summary>Cuts from shot to shot with one virtual camera, which the bound brain shows for as long as the timeline plays.</summary>
public sealed class CameraTrack(string name, VirtualCamera camera, Shot[] shots) : Track(name)
{
    public CameraBrain? Binding { get; set; }

    protected override void Begin() => Binding?.Override = camera;

    protected override void Show(float time)
    {
        var shot = shots[0];
        foreach (var later in shots)
        {
            if (later.During.Start <= time) shot = later;
        }

        float t = shot.Ease.At(shot.During.Fraction(time));
        var eye = Vector3.Lerp(shot.From.Eye, shot.To.Eye, t);
        camera.Owner.LocalPosition = eye;
        camera.Owner.LocalRotation = Rotations.LookAlong(Vector3.Lerp(shot.From.Target, shot.To.Target, t) - eye);
        camera.FieldOfView = shot.FieldOfView;
    }

    protected override void End()
    {
        if (Binding?.Override == camera) Binding.Override = null;
    }
}
