namespace PortVarrow.Kits;

/// <summary>While the player shoots, turns the camera far enough for his target to be in the picture.</summary>
public sealed class LockOnView : Component
{
    // Degrees from the middle of the picture within which a target is left where it is.
    private const float Slack = 22;
    private const float TurnRate = 4;

    public required Fighter Fighter { get; init; }

    public required OrbitCamera View { get; init; }

    protected override void OnFrame()
    {
        if (Fighter is not { IsAiming: true, Weapon.IsGun: true, Target: { } target }) return;
        float angle = Maths.DeltaAngle(View.Owner.Forward.Heading(), (target.Position - Fighter.Owner.Position).Heading());
        View.Turn((angle - Math.Clamp(angle, -Slack, Slack)) * Maths.Approach(TurnRate, Clock.DeltaTime));
    }
}
