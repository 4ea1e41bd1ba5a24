namespace PortVarrow.Kits;

/// <summary>The health of a person or a vehicle. It starts full; reaching 0 is death, once, until health is given back.</summary>
public sealed class HealthController : Component
{
    private readonly List<(float Fraction, Action<bool> Notify)> _healthEvents = [];
    private float _maximum = 100;
    private float _current = 100;

    /// <summary>Raised for every hit taken while alive, before <see cref="Died"/>.</summary>
    public SceneEvent<Damage> Damaged { get; } = new();

    public SceneEvent Died { get; } = new();

    public SceneEvent Revived { get; } = new();

    /// <summary>Whoever was at full health stays at full health when this changes.</summary>
    public float MaxHealth
    {
        get => _maximum;
        set => (_current, _maximum) = (_current >= _maximum ? value : Math.Min(_current, value), value);
    }

    public float CurrentHealth
    {
        get => _current;
        set
        {
            _current = Math.Clamp(value, 0, _maximum);
            CheckHealthEvents();
        }
    }

    /// <summary>0 to 1.</summary>
    public float Fraction => _current / _maximum;

    public bool IsDead { get; private set; }

    /// <summary>Hits are ignored; setting <see cref="CurrentHealth"/> still works.</summary>
    public bool IsImmortal { get; set; }

    public void TakeDamage(Damage damage)
    {
        if (IsDead || IsImmortal || damage.Value <= 0) return;
        _current = Math.Max(0, _current - damage.Value);
        Damaged.Raise(damage);
        CheckHealthEvents();
    }

    public void ResetHealth() => CurrentHealth = _maximum;

    /// <summary>
    /// At every check, tells <paramref name="notify"/> whether health is below that fraction of the maximum: for smoke, say.
    /// </summary>
    public void AddHealthEvent(float fraction, Action<bool> notify) => _healthEvents.Add((fraction, notify));

    /// <summary>Brings the health events, death and revival into line with the present health.</summary>
    public void CheckHealthEvents()
    {
        foreach (var (fraction, notify) in _healthEvents) notify(Fraction < fraction);
        if (IsDead == _current <= 0) return;
        IsDead = !IsDead;
        (IsDead ? Died : Revived).Raise();
    }
}
