/*
 * Each method hands Tween.To a getter and a setter for one property, so the start is read when the
 * tween begins, and the returned tween can still be given a delay or an ease. Starting one does
 * not stop an earlier tween of the same property: while both run, both write.
 */
namespace PortVarrow.Engine;

/// <summary>Tweens of an object's pose. Turns take the shortest way.</summary>
public static class PoseTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 end, float seconds) =>
        Tween.To(target, () => target.Position, value => target.Position = value, end, seconds, Vector3.Lerp);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 end, float seconds) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds, Vector3.Lerp);

    public static Tween TweenRotation(this SceneObject target, Quaternion end, float seconds) =>
        Tween.To(target, () => target.Rotation, value => target.Rotation = value, end, seconds, Quaternion.Slerp);

    public static Tween TweenLocalRotation(this SceneObject target, Quaternion end, float seconds) =>
        Tween.To(target, () => target.LocalRotation, value => target.LocalRotation = value, end, seconds, Quaternion.Slerp);

    /// <summary>
    /// The one number goes to all three axes, so an uneven scale ends up even.
    /// </summary>
    public static Tween TweenScale(this SceneObject target, float end, float seconds) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, new Vector3(end), seconds, Vector3.Lerp);
}
