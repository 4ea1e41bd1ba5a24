/*
 * Drives a walking character through simulated seconds and checks where it ends up and how much
 * health it has left. The base class builds the floor and the walker before each test, and the
 * tests add blocks or a car, set the motor's input, run time forward and then read positions,
 * velocities and health. The engine's current scene is shared state, so blocks must be added after
 * the base constructor has called Start.
 */
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>A player on a flat floor, facing +Z.</summary>
public abstract class CharacterTest : EngineTest
{
    protected CharacterTest()
    {
        Start(_ => Layers.SetUpCollisions());
        // Centred at -1 and 2 high, the floor has its top at Y = 0, so a walker's Y is its height
        // above the floor.
        AddBlock(new Vector3(0, -1, 0), new Vector3(200, 2, 200));
        Motor = Bodies.AddWalker(new SceneObject("Player"), Cast.Yelbrin, Layers.Player, 1000);
        Scenery.Current.Add(Motor.Owner);
        RunFrames(2);
    }

    protected CharacterMotor Motor { get; }

    /// <summary>
    /// Places the block by its centre, not its base; a negative pitch, in degrees, raises the +Z
    /// end.
    /// </summary>
    protected static SceneObject AddBlock(Vector3 centre, Vector3 size, float pitch = 0, int layer = Layers.World)
    {
        var block = new SceneObject("Block")
        {
            Layer = layer,
            LocalPosition = centre,
            LocalRotation = Rotations.FromEuler(pitch, 0, 0)
        };
        block.Add(new BoxCollider { Size = size });
        return Scenery.Current.Add(block);
    }
}

public sealed class CharacterTests : CharacterTest
{
    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.32f, true)]
    [InlineData(0.8f, false)]
    public void StepsAreClimbedAtFullSpeedAndWallsAreNot(float height, bool climbed)
    {
        // The front face stands at Z = 3 (13 - 20 / 2) and the top at Y = height, so a blocked
        // walker ends short of 3, while a climber gets to about 8 in two seconds.
        AddBlock(new Vector3(0, height / 2, 13), new Vector3(10, height, 20));
        Motor.MoveInput = Vector3.UnitZ;
        Run(2);
        Assert.Equal(climbed ? height : 0, Motor.Owner.Position.Y, 0.02);
        Assert.InRange(Motor.Owner.Position.Z, climbed ? 7.5 : 2, climbed ? 8.5 : 3);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(60, false)]
    public void GentleSlopesAreWalkedUpAndStoodOn(float degrees, bool climbed)
    {
        AddBlock(new Vector3(0, 0, 3), new Vector3(10, 0.2f, 40), -degrees);
        Motor.MoveInput = Vector3.UnitZ;
        Run(3);
        Assert.Equal(climbed, Motor.Owner.Position.Y > 1.5f);

        // The first second lets the walker come to rest; over the next two it may not creep down
        // the slope.
        Motor.MoveInput = default;
        Run(1);
        var stoppedAt = Motor.Owner.Position;
        Run(2);
        Assert.Equal(0, Vector3.Distance(stoppedAt, Motor.Owner.Position), 0.02);
    }

    [Theory]
    [InlineData(4, 6, 0.9f, 1.1f)]
    [InlineData(20, 40, 22, 27)]
    public void AJumpDoesNoHarmEvenIfItsBoostEndsInTheAir(float jumpHeight, float fallMinHeight, float lowest, float highest)
    {
        (Motor.JumpHeight, Motor.FallMinHeight) = (jumpHeight, fallMinHeight);
        Motor.Jump();
        RunUntil(() => !Motor.IsGrounded && Motor.Body.Velocity.Y < 0);
        Assert.InRange(Motor.Owner.Position.Y, lowest, highest);

        (Motor.JumpHeight, Motor.FallMinHeight) = (4, 6);
        // In the second case the lower settings return while the walker is over 22 up, far above a
        // FallMinHeight of 6, yet landing must cost nothing.
        RunUntil(() => Motor.IsGrounded);
        Assert.Equal(1000, Motor.Health.CurrentHealth);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void ACarAtWalkingPaceShovesAPersonAsideAndKeepsGoing(float towardsTheCar)
    {
        const float pace = 2.5f;
        // The box spans Y 0.5 to 1.9, clear of the floor. Unhindered, 2.5 seconds at 2.5 would
        // bring the car from Z = -4 to 2.25.
        var car = new SceneObject("Car") { Layer = Layers.PlayerVehicles, LocalPosition = new Vector3(0.3f, 1.2f, -4) };
        var body = car.Add(new Rigidbody { Mass = 2000, UseGravity = false, Friction = 0, RotationLock = RotationLock.All });
        var box = car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.4f, 4.2f) });
        Scenery.Current.Add(car);
        RunFrames();
        body.Velocity = Vector3.UnitZ * pace;
        Motor.MoveInput = Vector3.UnitZ * towardsTheCar;
        Run(2.5f);

        Assert.InRange(body.Velocity.Z, pace * 0.8f, pace * 1.01f);
        Assert.InRange(car.Position.Z, 1.5f, 2.5f);
        Assert.InRange(Physics.Depth(box, Motor.Owner.Require<Collider>()), 0, 0.05f);
    }

    [Fact]
    public void ALongFallHurtsAndDoesNotGoThroughTheGround()
    {
        Motor.Owner.Position = new Vector3(0, 60, 0);
        Run(5);
        Assert.InRange(Motor.Health.CurrentHealth, 200, 600);
        Assert.Equal(0, Motor.Owner.Position.Y, 0.02);
    }

    [Fact]
    public void DeathComesOnceUntilHealthIsGivenBack()
    {
        int deaths = 0;
        Motor.Health.Died.Add(() => deaths++);
        Motor.Health.TakeDamage(new Damage(2000));
        Motor.Health.TakeDamage(new Damage(5));
        // Health is already used up here, so neither the extra hit nor this assignment may raise
        // Died again; ResetHealth makes a second death possible.
        Motor.Health.CurrentHealth = 0;
        Assert.Equal(1, deaths);

        Motor.Health.ResetHealth();
        Motor.Health.CurrentHealth = 0;
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void PinnedHandsAndFeetStayOnTheirPoints()
    {
        var figure = Motor.Owner.Require<Figure>();
        // Both points are children of the walker and move with it, so the limbs must keep up while
        // it walks sideways.
        var grip = Motor.Owner.Child("Grip", new Vector3(0.3f, 1.2f, 0.35f));
        var peg = Motor.Owner.Child("Peg", new Vector3(-0.25f, 0.4f, 0.2f));
        Motor.Owner.Add(new LimbPins { Figure = figure, RightHand = grip, LeftFoot = peg });
        Motor.MoveInput = Vector3.UnitX;
        Run(0.5f);
        Assert.Equal(0, figure[Bone.RightHand].DistanceTo(grip), 0.01);
        Assert.Equal(0, figure[Bone.LeftFoot].DistanceTo(peg), 0.01);
    }
}
