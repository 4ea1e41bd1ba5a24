namespace PortVarrow.Gameplay;

/// <summary>Plays its object's animation every so often, to draw the eye to the phone button.</summary>
public sealed class mobileBtnAnimScript : Component
{
    private const float PauseSeconds = 10;

    protected override void OnEnable() => StartRoutine(Shake(Owner.Require<TweenAnimation>()));

    protected override void OnDisable() => StopRoutines();

    private static IEnumerator<Wait> Shake(TweenAnimation tween)
    {
        while (true)
        {
            tween.Restart();
            yield return Wait.Seconds(tween.Duration);
            yield return Wait.Seconds(PauseSeconds);
        }
    }
}
