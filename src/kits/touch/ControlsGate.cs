namespace PortVarrow.Kits;

/// <summary>Sits on the parent of the on-screen controls: while they are switched off, the keyboard does not play either.</summary>
public sealed class ControlsGate : Component
{
    private bool _shut;

    protected override void OnEnable() => SetShut(false);

    protected override void OnDisable() => SetShut(true);

    protected override void OnDestroy() => SetShut(false);

    private void SetShut(bool shut)
    {
        if (shut != _shut) TouchInput.ShutGates += shut ? 1 : -1;
        _shut = shut;
    }
}
