/*
 * Plays the sights of an attack and holds its sound source. ShowTracer takes the tracers in turn
 * and moves one shared deadline on, so OnFrame hides them all together once the last shown has had
 * its time. _nextTracer also tells whether any are showing, and HideTracers sets it back to 0.
 */
namespace PortVarrow.Kits;

/// <summary>What is seen and heard of one fighter's attacks.</summary>
public sealed class ShotEffects : Component
{
    private const float TracerSeconds = 0.07f;

    private int _nextTracer;
    private float _tracersEndAt;

    /// <summary>Its object is the muzzle.</summary>
    public required ParticleSystem Flash { get; init; }

    /// <summary>One for each pellet that can be in the air at once.</summary>
    public required IReadOnlyList<LineRenderer> Tracers { get; init; }

    public required ParticleSystem Sparks { get; init; }

    public required ParticleSystem Wound { get; init; }

    public required SoundSource Source { get; init; }

    public void ShowTracer(Vector3 end)
    {
        // Wraps round, so with more pellets than tracers the earliest line is reused.
        var tracer = Tracers[_nextTracer++ % Tracers.Count];
        tracer.SetPoints(Flash.Owner.Position, end);
        tracer.Enabled = true;
        _tracersEndAt = Clock.Time + TracerSeconds;
    }

    public void ShowHit(Vector3 point, bool onPerson)
    {
        var particles = onPerson ? Wound : Sparks;
        particles.Owner.Position = point;
        particles.Play();
    }

    protected override void OnFrame()
    {
        if (_nextTracer > 0 && Clock.Time >= _tracersEndAt) HideTracers();
    }

    /// <summary>
    /// OnFrame cannot hide them while this is disabled.
    /// </summary>
    protected override void OnDisable() => HideTracers();

    private void HideTracers()
    {
        for (int i = 0; i < Tracers.Count; i++) Tracers[i].Enabled = false;
        _nextTracer = 0;
    }
}
