/*
 * Creates the tree of bones that Figures.Dress hands to both the renderer and the animator.
 * Physique changes only the width of the shoulders, so the same poses fit every build.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The joints that every person shares, in metres.</summary>
public static class Skeleton
{
    /// <summary>
    /// Sit, Die and the driving poses subtract this to bring the hips down. Standing, the ankles
    /// are at 0.95 - 0.04 - 0.42 - 0.41 = 0.08 above the root.
    /// </summary>
    public const float HipHeight = 0.95f;
    public const float ArmLength = 0.28f;
    public const float ForearmLength = 0.26f;
    public const float ThighLength = 0.42f;
    public const float ShinLength = 0.41f;

    /// <summary>Builds the bones under <paramref name="root"/>, in the order of <see cref="Bone"/>.</summary>
    public static SceneObject[] Build(SceneObject root, Physique physique)
    {
        float shoulder = physique switch { Physique.Woman => 0.172f, Physique.Burly => 0.24f, _ => 0.203f };
        // Sized by the last bone, so RightFoot has to keep the highest value in Bone.
        var bones = new SceneObject[(int)Bone.RightFoot + 1];
        var hips = Add(Bone.Hips, root, new Vector3(0, HipHeight, 0));
        var chest = Add(Bone.Chest, hips, new Vector3(0, 0.08f, 0));
        Add(Bone.Head, chest, new Vector3(0, 0.47f, 0.01f));
        Limb(Bone.LeftArm, chest, new Vector3(-shoulder, 0.365f, 0), ArmLength, ForearmLength);
        Limb(Bone.RightArm, chest, new Vector3(shoulder, 0.365f, 0), ArmLength, ForearmLength);
        Limb(Bone.LeftThigh, hips, new Vector3(-0.09f, -0.04f, 0), ThighLength, ShinLength);
        Limb(Bone.RightThigh, hips, new Vector3(0.09f, -0.04f, 0), ThighLength, ShinLength);
        return bones;

        // Positions are relative to the parent, which must therefore be made first.
        SceneObject Add(Bone bone, SceneObject parent, Vector3 position) =>
            bones[(int)bone] = parent.Child(bone.ToString(), position);

        void Limb(Bone first, SceneObject parent, Vector3 position, float upperLength, float lowerLength)
        {
            // Relies on Bone listing the three joints of a limb in a row, from the body outwards.
            var upper = Add(first, parent, position);
            var lower = Add(first + 1, upper, -Vector3.UnitY * upperLength);
            Add(first + 2, lower, -Vector3.UnitY * lowerLength);
        }
    }
}
