using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Cash in the street. Its object's first child is the model and its third the effect of collecting it.</summary>
public sealed class CashPickUp : Component
{
    private const float PayoutDelay = 0.5f;

    // Metres from the player beyond which dropped cash is forgotten.
    private const float ClearDistance = 150;

    private bool _collected;

    /// <summary>It is used once, and belongs to no pool.</summary>
    public bool WithAd { get; init; }

    public IReadOnlyList<string> Tags { get; init; } = [TagNames.Player];

    public int value { get; init; } = 20;

    public SceneEvent Collected { get; } = new();

    private SceneObject Model => Owner.Children[0];

    private SceneObject Effect => Owner.Children[2];

    protected override void OnEnable()
    {
        _collected = false;
        Model.Show();
        Effect.Hide();
    }

    protected override void OnFrame()
    {
        if (!WithAd && GameManager.Instance?.Player.DistanceTo(Owner) > ClearDistance) ReturnToPool();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_collected || !Tags.Contains(other.Tag)) return;
        _collected = true;
        Model.Hide();
        Effect.Show();
        Effect.Get<ParticleSystem>()?.Play();
        Collected.Raise();

        // The HUD keeps the time, and is not handed a pooled pickup: by then it may lie somewhere else.
        if (UiManager.Instance is { } hud)
        {
            hud.After(Wait.Seconds(PayoutDelay), () => hud.CashPickUp(value, WithAd, WithAd ? Owner : null));
        }

        if (WithAd) return;
        ReturnToPool();
        Log.Info("COIN COLLECTED...");
    }

    private void ReturnToPool()
    {
        // Whoever drops it next switches this on when it has landed.
        Owner.Require<Collider>().Enabled = false;
        PoolManager.Instance?.ReturnObjectToPool(PoolKey.CashPickUp, Owner);
    }
}
