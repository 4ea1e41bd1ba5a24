using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>
/// A mission as a row of steps, of which one shows at a time. <see cref="Start"/> begins at the first, <see cref="Stop"/> puts
/// all away.
/// </summary>
public sealed class Plot(Stage stage, SceneObject parent)
{
    public MissionSteps Steps { get; } = parent.Child("Steps").Hidden().Add(new MissionSteps());

    /// <summary>Adds a step and returns the object to put its markers and enemies under.</summary>
    public SceneObject Step(string instruction) =>
        Steps.Owner.Child("Step").Hidden().WhenShown(() => stage.Tasks.GiveInstructions(instruction));

    public void Start() => Steps.Owner.Show();

    public void Stop() => Steps.Owner.Hide();

    /// <summary>Ends the step that is showing, with a chime.</summary>
    public void Next()
    {
        stage.Music.PlaySingleSoundLowSfx(Sounds.Pickup, 1);
        Steps.Next();
    }
}
