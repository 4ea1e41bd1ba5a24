using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>
/// Flies the player's helicopter with forces. Its lift fades with height, so each engine force has a height at which it
/// hovers.
/// </summary>
public sealed class HelicopterController : Component
{
    // Of the engine force, each frame at 60 frames a second.
    private const float RaiseStep = 0.1f;
    private const float LowerStep = 0.5f;
    private const float FramesASecond = 60;

    // The upward parts of unit vectors.
    private const float Level = 0.99999f;
    private const float SteepWall = 0.5f;
    private const float LevellingRate = 4;

    // Metres a second.
    private const float WallRecoil = 0.8f;

    private Vector2 hMove;
    private Vector2 hTilt;
    private float hTurn;

    public required CameraBrain BrainCamera { get; init; }

    public required SoundSource HelicopterSound { get; init; }

    public required Rigidbody HelicopterModel { get; init; }

    public required HeliRotorController MainRotorController { get; init; }

    public required HeliRotorController SubRotorController { get; init; }

    public float TurnForce { get; init; } = 3;

    public float ForwardForce { get; init; } = 10;

    /// <summary>Degrees at full input, like <see cref="TurnTiltForce"/>.</summary>
    public float ForwardTiltForce { get; init; } = 20;

    public float TurnTiltForce { get; init; } = 30;

    /// <summary>Where the lift has faded to nothing.</summary>
    public float EffectiveHeight { get; init; } = 100;

    public float turnTiltForcePercent { get; init; } = 1.5f;

    public float turnForcePercent { get; init; } = 1.3f;

    public float MaxEngineForce { get; init; } = 50;

    public Key SpeedUp { get; init; } = Key.Space;

    public Key SpeedDown { get; init; } = Key.C;

    public Key TurnLeft { get; init; } = Key.Q;

    public Key TurnRight { get; init; } = Key.E;

    /// <summary>The lift at height 0, in metres a second squared.</summary>
    public float EngineForce
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxEngineForce);
            (MainRotorController.RotarSpeed, SubRotorController.RotarSpeed) = (80 * field, 40 * field);
            HelicopterSound.Pitch = Math.Clamp(field / 40, 0, 1.2f);
        }
    }

    /// <summary>Set while it touches anything, a wall too.</summary>
    public bool IsOnGround { get; private set; } = true;

    private SceneObject Model => HelicopterModel.Owner;

    protected override void OnStart() => EngineForce = 0;

    protected override void OnEnable() => BrainCamera.Timing = CameraTiming.PhysicsStep;

    protected override void OnDisable()
    {
        BrainCamera.Timing = CameraTiming.AfterFrame;
        HelicopterModel.Halt();
        Model.LocalRotation = Quaternion.Identity;
        hMove = default;
        hTilt = default;
        hTurn = 0;
        EngineForce = 0;
        IsOnGround = true;
    }

    protected override void OnFrame() => HandleInput();

    protected override void OnPhysicsStep()
    {
        if (EngineForce <= 0) return;
        LiftProcess();
        if (IsOnGround) return;
        MoveProcess();
        TiltProcess();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        HelicopterModel.Velocity *= Vector3.UnitY;
        HelicopterModel.AngularVelocity = default;
        hMove = default;
        hTilt = default;
        hTurn = 0;
        IsOnGround = true;
    }

    // Its rotation is set, not simulated, so it would stay tilted on the ground.
    // And a wall that held on to it would hold the stick too.
    protected override void OnCollisionStay(Collision collision)
    {
        if (Model.Up.Y < Level)
        {
            Model.Rotation = Quaternion.Slerp(Model.Rotation, Rotations.FromYaw(Model.Yaw), LevellingRate * Clock.DeltaTime);
        }

        if (Math.Abs(collision.Normal.Y) < SteepWall) Model.Position += collision.Normal.Flat() * WallRecoil * Clock.DeltaTime;
    }

    protected override void OnCollisionExit(Collision collision) => IsOnGround = false;

    private void HandleInput()
    {
        float frames = Clock.DeltaTime * FramesASecond;
        if (TouchInput.IsHeld(SpeedUp)) EngineForce += RaiseStep * frames;
        if (TouchInput.IsHeld(SpeedDown)) EngineForce -= LowerStep * frames;
        if (IsOnGround) return;
        hMove = TouchInput.Axes;
        float yaw = (TouchInput.IsHeld(TurnRight) ? 1 : 0) - (TouchInput.IsHeld(TurnLeft) ? 1 : 0);
        HelicopterModel.AddTorque(Model.Up * yaw * frames * (turnForcePercent - Math.Abs(hMove.Y)) * HelicopterModel.Mass);
    }

    private void LiftProcess() =>
        HelicopterModel.AddForce(
            Model.Up * HelicopterModel.Mass * EngineForce * (1 - Maths.Clamp01(Model.Position.Y / EffectiveHeight)));

    private void MoveProcess()
    {
        float turn = TurnForce * Maths.Lerp(hMove.X, hMove.X * (turnTiltForcePercent - Math.Abs(hMove.Y)), hMove.Y);
        hTurn = Maths.Lerp(hTurn, turn, Clock.DeltaTime * TurnForce);
        HelicopterModel.AddTorque(Model.Up * hTurn * HelicopterModel.Mass);
        HelicopterModel.AddForce(Model.Forward * Math.Max(ForwardForce * hMove.Y * HelicopterModel.Mass, 0));
    }

    private void TiltProcess()
    {
        hTilt = Vector2.Lerp(hTilt, hMove * new Vector2(TurnTiltForce, ForwardTiltForce), Maths.Clamp01(Clock.DeltaTime));
        Model.LocalRotation = Rotations.FromEuler(hTilt.Y, Model.Yaw, -hTilt.X);
    }
}
