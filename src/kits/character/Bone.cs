namespace PortVarrow.Kits;

/// <summary>The bones of a <see cref="Figure"/>. Each limb's three follow one another and hang along -Y at rest.</summary>
public enum Bone
{
    Hips, Chest, Head,
    LeftArm, LeftForearm, LeftHand,
    RightArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
}
