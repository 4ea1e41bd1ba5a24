/*
 * Checks how Animator picks, fades and layers states, reading the results off the yaw of a single
 * bone. Layer 0 walks at 40 degrees or idles at 10, and Turn on layer 8 adds to whatever lies
 * below.
 */
namespace PortVarrow.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly AnimationLayer[] Layers =
    [
        new(0,
            new AnimationState("Walk", (pose, _, _) => pose[0].Y = 40) { When = animator => animator.GetFloat("Speed") > 0, Fade = 0.2f },
            new AnimationState("Idle", (pose, _, _) => pose[0].Y = 10) { When = _ => true }),
        new(8, new AnimationState("Turn", (pose, time, _) => pose[0].Y += 100 * time) { Duration = 0.5f, Fade = 0 }),
    ];

    private Animator _animator = null!;

    private SceneObject Bone => _animator.Bones[0];

    public AnimatorTests() => Start(scene =>
    {
        var figure = scene.Add("Figure");
        _animator = figure.Add(new Animator { Bones = [figure.Child("Bone", Vector3.UnitY)], Layers = Layers });
    });

    [Fact]
    public void AParameterChangesTheStateAndThePoseFadesOver()
    {
        Assert.Equal(10, Bone.Yaw, 0.01);
        _animator.SetFloat("Speed", 1);
        // Halfway through the 0.2 s fade from 10 to 40 the yaw is near 25; after 0.25 s in all it
        // has arrived.
        Run(0.1f);
        Assert.Equal("Walk", _animator.StateOf(0));
        Assert.InRange(Bone.Yaw, 20, 30);
        Run(0.15f);
        Assert.Equal(40, Bone.Yaw, 0.01);
    }

    [Fact]
    public void APlayedStatePosesOverLowerLayersRestartsAndEnds()
    {
        _animator.Play("Turn", 8);
        Run(0.4f);
        _animator.Play("Turn", 8);
        // Turn adds 100 degrees a second, so 0.3 s after the restart the yaw is 10 + 30 = 40.
        // Without a restart, 0.7 s would have passed its 0.5 s duration.
        Run(0.3f);
        Assert.Equal(40, Bone.Yaw, 0.1);
        Run(0.3f);
        Assert.Null(_animator.StateOf(8));
        Assert.Equal(10, Bone.Yaw, 0.01);
    }

    [Fact]
    public void BonesAreLeftAloneWhileItIsOffAndTakenBackAfterwards()
    {
        _animator.Enabled = false;
        Bone.SetPose(new Vector3(5, 0, 0), Rotations.FromYaw(90));
        RunFrames(2);
        Assert.Equal(90, Bone.Yaw, 0.01);

        _animator.Enabled = true;
        // No frame is run in between: enabling alone must put the pose back.
        Assert.Equal(Vector3.UnitY, Bone.Position);
        Assert.Equal(10, Bone.Yaw, 0.01);
    }
}
