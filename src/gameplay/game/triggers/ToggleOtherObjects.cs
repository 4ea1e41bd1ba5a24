/*
 * Swaps controls by object name, waiting for those not yet in the scene, and undoes the swap when
 * disabled.
 */
namespace PortVarrow.Gameplay;

/// <summary>While it is enabled, hides some objects and puts other touch controls in place of the character's.</summary>
public sealed class ToggleOtherObjects : Component
{
    public SceneObject?[] targetObjects { get; init; } = [];

    public string vInputObjectName { get; init; } = "vInputType";

    public string touchControlsName { get; init; } = "Touch_Controls (Tutorial)(Clone)";

    public SceneObject? vInputObject { get; private set; }

    public SceneObject? touchControlsObject { get; private set; }

    protected override void OnEnable()
    {
        foreach (var target in targetObjects) target?.Hide();
        StartRoutine(WhenFound(vInputObjectName, found => (vInputObject = found).Hide()));
        StartRoutine(WhenFound(touchControlsName, found => (touchControlsObject = found).Show()));
    }

    protected override void OnDisable()
    {
        // Must come first: a search still running could otherwise hide or show its object after
        // the state was restored.
        StopRoutines();
        foreach (var target in targetObjects) target?.Show();
        vInputObject?.Show();
        // Searched for again, because the routine may have been stopped before it found the
        // object.
        touchControlsObject = Scenery.Find(touchControlsName);
        touchControlsObject?.Hide();
    }

    private static IEnumerator<Wait> WhenFound(string name, Action<SceneObject> then)
    {
        // Looks once a frame, without a limit, until the name is found or the routine is stopped.
        SceneObject? found;
        while ((found = Scenery.Find(name)) == null) yield return Wait.NextFrame;
        then(found);
    }
}
