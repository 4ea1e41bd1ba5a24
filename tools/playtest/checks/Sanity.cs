/*
 * Checks the state of the running scene and throws a CommandFailure at the first thing that can't
 * be right. Check tests the balance, then the depth of each rigid body, then the poses of what is
 * drawn and of the cameras. HasControls and IsFreePlay change nothing and only tell whether the
 * player can act now.
 */
using PortVarrow.Scenes;

namespace PortVarrow.Playtest;

/// <summary>What must hold whatever the player does.</summary>
internal static class Sanity
{
    // A body's origin may dip a little below the street in a hard landing.
    private const float LowestOnLand = -1;

    /// <summary>
    /// Both 1s are exact, so slow motion or a half-faded HUD counts as having no controls.
    /// </summary>
    public static bool HasControls =>
        Clock.TimeScale == 1 && Avatar.Health?.CurrentHealth > 0 && UiManager.Instance is { Controls.Alpha: 1 }
        && GameManager.Instance!.Tapset_UI.IsActive;

    /// <summary>The HUD is up, time runs and the player lives.</summary>
    public static bool IsFreePlay =>
        HasControls && Screen.Reachable().Exists(button => button.Owner.Name == nameof(UiManager.Pause));

    public static void Check()
    {
        if (GameData.PlayerCoins < 0) throw new CommandFailure($"the balance is {GameData.PlayerCoins}");
        foreach (var body in Scenery.FindAll<Rigidbody>())
        {
            // The pose is checked first, since a NaN height would pass the comparison below
            // unnoticed.
            var position = CheckedPosition(body.Owner);
            if (position.Y < (IsOnLand(position) ? LowestOnLand : CityPlan.SeaBed + LowestOnLand))
            {
                throw new CommandFailure($"{body.Owner.Path} is under the ground, at {position:F1}");
            }
        }

        foreach (var drawn in MeshRenderer.All) CheckedPosition(drawn.Owner);
        foreach (var camera in Scenery.FindAll<Camera>()) CheckedPosition(camera.Owner);
    }

    /// <summary>
    /// The ray starts at height 1 whatever the body's own height, and so finds ground down to -0.2.
    /// </summary>
    private static bool IsOnLand(Vector3 position) =>
        Physics.Raycast(position with { Y = 1 }, -Vector3.UnitY, 1.2f, Layers.Ground, out _);

    private static Vector3 CheckedPosition(SceneObject thing) => float.IsFinite(thing.Position.Length() + thing.Rotation.Length())
        ? thing.Position
        : throw new CommandFailure($"{thing.Path} has a pose that is not a number");
}
