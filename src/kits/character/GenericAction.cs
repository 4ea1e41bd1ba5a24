namespace PortVarrow.Kits;

/// <summary>Keeps track of the <see cref="ActionTrigger"/> that a person stands in, and performs it on request.</summary>
public sealed class GenericAction : Component
{
    public required CharacterMotor Motor { get; init; }

    public ActionTrigger? CurrentTrigger
    {
        get;
        private set
        {
            if (field != value) TriggerChanged.Raise(field = value);
        }
    }

    public SceneEvent<ActionTrigger?> TriggerChanged { get; } = new();

    public void TriggerActionEvents() => CurrentTrigger?.Performed.Raise(Owner);

    public void TriggerAnimation() => Motor.Animator.Play(Motions.PickUp, Motions.ActionLayer);

    protected override void OnTriggerStay(Collider other)
    {
        if (CurrentTrigger == null && Motor.CanAct) CurrentTrigger = other.Owner.Get<ActionTrigger>();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == CurrentTrigger?.Owner) CurrentTrigger = null;
    }

    // A trigger that is switched off, or a collider that is, gives no exit.
    protected override void OnFrame()
    {
        if (CurrentTrigger is { IsLive: false } || !Motor.CanAct) CurrentTrigger = null;
    }

    protected override void OnDisable() => CurrentTrigger = null;
}
