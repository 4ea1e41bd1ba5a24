namespace PortVarrow.Kits;

public sealed partial class CharacterMotor
{
    private const float TurnRate = 14;
    private const float SpeedBlendRate = 14;
    private const float LeastVisibleLanding = 0.5f;

    // Degrees off the heading beyond which the legs step backwards, and the furthest that the hips turn aside.
    private const float BackwardsAngle = 105;
    private const float WidestStrafe = 60;

    private float _shownSpeed;
    private float _shownStrafe;
    private float _sinceStep;
    private bool _shownOnGround;

    public SceneEvent Stepped { get; } = new();

    public SceneEvent Jumped { get; } = new();

    public SceneEvent Landed { get; } = new();

    /// <summary>Tells whether the person now stands on the ground, as opposed to being in the air or in a seat.</summary>
    public SceneEvent<bool> FootingChanged { get; } = new();

    /// <summary>Metres covered by a pair of steps at that speed. Strides lengthen as a walk becomes a run.</summary>
    public static float StrideAt(float speed) => 0.85f + 0.44f * Math.Abs(speed);

    protected override void OnFrame()
    {
        if (CanAct) Turn();
        var level = Body.IsKinematic ? Vector3.Zero : Body.Velocity.Flat();
        float speed = level.Length();
        float strafe = Facing == null || speed < 0.5f ? 0 : Maths.DeltaAngle(Owner.Forward.Heading(), level.Heading());
        if (Math.Abs(strafe) > BackwardsAngle) (speed, strafe) = (-speed, Maths.DeltaAngle(180, strafe));

        float blend = Maths.Approach(SpeedBlendRate, Clock.DeltaTime);
        _shownSpeed = Maths.Lerp(_shownSpeed, speed, blend);
        _shownStrafe = Maths.Lerp(_shownStrafe, Math.Clamp(strafe, -WidestStrafe, WidestStrafe), blend);
        Animator.SetFloat(Motions.Speed, _shownSpeed);
        Animator.SetFloat(Motions.StrafeAngle, _shownStrafe);
        Animator.SetFloat(Motions.VerticalSpeed, Body.Velocity.Y);
        Animator.SetBool(Motions.Airborne, !IsGrounded);
        Animator.SetBool(Motions.Dead, Health.IsDead);

        bool onGround = IsGrounded && !Body.IsKinematic;
        if (onGround != _shownOnGround) FootingChanged.Raise(_shownOnGround = onGround);
        if (onGround) CountSteps(Math.Abs(speed));
    }

    private void Turn()
    {
        if (Facing == null && MoveInput == Vector3.Zero) return;
        float heading = Maths.LerpAngle(Owner.Forward.Heading(), Facing ?? MoveInput.Heading(),
            Maths.Approach(TurnRate, Clock.DeltaTime));
        Owner.Rotation = Rotations.FromYaw(heading);
    }

    private void CountSteps(float speed)
    {
        _sinceStep += speed * Clock.DeltaTime;
        if (_sinceStep < StrideAt(speed) / 2) return;
        _sinceStep = 0;
        Stepped.Raise();
    }

    private void ShowLanding(float height)
    {
        if (height < LeastVisibleLanding) return;
        Animator.Play(Motions.Land, Motions.JoltLayer);
        Landed.Raise();
    }
}
