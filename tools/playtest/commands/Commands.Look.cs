namespace PortVarrow.Playtest;

internal sealed partial class Commands
{
    private SceneObject? _viewpoint;

    /// <summary>"look X Y Z AT_X AT_Y AT_Z [FIELD_OF_VIEW]" views the scene from there; a plain "look" gives the view back to the game.</summary>
    private void Look(Arguments arguments)
    {
        _viewpoint?.Destroy();
        if (!arguments.AnyLeft) return;
        var (from, at) = (Point(), Point());
        _viewpoint = Scenery.Current.Add("Viewpoint", from);
        _viewpoint.LookAt(at);

        // From high up, a near clip plane that is too near would make road markings flicker.
        _viewpoint.Add(new Camera { FieldOfView = arguments.NumberOr(60), NearClip = Math.Max(0.2f, from.Y / 20) });
        session.RunFrame();

        Vector3 Point() => new(arguments.Number("X"), arguments.Number("Y"), arguments.Number("Z"));
    }
}
