namespace PortVarrow.Kits;

/// <summary>Keeps a piece of the HUD over a fighter's target, with that target's health.</summary>
public sealed class LockOnMarker : Component
{
    // A target outside the picture is marked at its edge, this share of the screen in.
    private const float EdgeMargin = 0.06f;
    private const float RestingAlpha = 0.55f;

    public required Fighter Fighter { get; init; }

    /// <summary>A child of a rectangle that fills the screen.</summary>
    public required UiRect Marker { get; init; }

    public required CanvasGroup Fade { get; init; }

    public required Slider HealthBar { get; init; }

    protected override CallOrder Order => CallOrder.Late;

    protected override void OnLateFrame()
    {
        var health = Fighter.Weapon.IsGun || Fighter.IsAiming ? Fighter.Target?.Get<HealthController>() : null;
        var point = health == null ? default : Camera.Main?.WorldToViewport(Fighter.AimPointOf(health.Owner)) ?? default;
        Marker.Owner.ActiveSelf = point.Z > 0;
        if (health == null) return;

        var anchor = Vector2.Clamp(new Vector2(point.X, 1 - point.Y), new Vector2(EdgeMargin), new Vector2(1 - EdgeMargin));
        Marker.Place = Marker.Place with { AnchorMin = anchor, AnchorMax = anchor };
        Fade.Alpha = Fighter.IsAiming ? 1 : RestingAlpha;
        HealthBar.Value = health.Fraction;
    }
}
