namespace PortVarrow.Kits;

/// <summary>Lets the player's stick and keys move a person, relative to the camera, and fight.</summary>
public sealed class CharacterInput : Component
{
    // While a panel holds the game all but still, keys are not saved up for later.
    private const float StoppedTimeScale = 0.01f;

    public required CharacterMotor Motor { get; init; }

    public required LockOn LockOn { get; init; }

    protected override void OnFrame()
    {
        if (Clock.TimeScale < StoppedTimeScale) return;
        var axes = Motor.CanAct ? TouchInput.Axes : Vector2.Zero;
        var push = new Vector3(axes.X, 0, axes.Y) / Math.Max(1, axes.Length());
        Motor.MoveInput = Vector3.Transform(push, Rotations.FromYaw(Camera.Main?.Owner.Forward.Heading() ?? 0));
        Motor.Sprinting = (TouchInput.IsHeld(Key.LeftShift) || TouchInput.IsHeld(Key.RightShift)) && !LockOn.Fighter.IsAiming;
        if (TouchInput.WasPressed(Key.Space)) Motor.Jump();
        if (TouchInput.WasPressed(Key.LeftControl)) LockOn.Search();
        if (TouchInput.IsHeld(Key.LeftControl)) LockOn.Fighter.Attack();
        if (axes == Vector2.Zero) CloseIn(LockOn.Fighter);
    }

    protected override void OnDisable() => (Motor.MoveInput, Motor.Sprinting) = (Vector3.Zero, false);

    // A blow carries the player the last step or two to his target.
    private void CloseIn(Fighter fighter)
    {
        if (fighter is not { IsStriking: true, Target: { } target } || fighter.Reaches(target)) return;
        Motor.MoveInput = (target.Position - Owner.Position).Flat().Unit();
    }
}
