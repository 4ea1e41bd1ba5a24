/*
 * Turns taps, drags and key presses into pointer and key states, running frames in between so that
 * the game sees each change. Click, Drag and Press each put down what they use and let it go
 * again, while SetKeys and SetButton make a single change and run one frame.
 */
namespace PortVarrow.Playtest;

internal sealed partial class Commands
{
    private const int DragFrames = 12;

    private void Tap(string name, int? index = null) => Click(Screen.Reach(name, index));

    // For a panel that only some runs open, such as a first-aid kit's, which a player at full health passes by.
    private void TapIfShown(string name, float seconds)
    {
        // If the control does not turn up in time, this passes without a failure.
        if (session.RunUntil(() => Screen.Reachable().Exists(control => Screen.IsCalled(control, name)), seconds)) Tap(name);
    }

    private void Click(Control control)
    {
        Pointer.MoveTo(control.Rect.Arranged.Centre);
        SetButton(down: true);
        SetButton(down: false);
    }

    private void Drag(string name, Vector2 distance)
    {
        var start = Screen.Reach(name).Rect.Arranged.Centre;
        Pointer.MoveTo(start);
        SetButton(down: true);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            // Multiplying before dividing steps evenly from the start, and frame 12 lands on the
            // full distance before the button is let go.
            Pointer.MoveTo(start + distance * frame / DragFrames);
            session.RunFrame();
        }

        SetButton(down: false);
    }

    private void Press(List<Key> keys)
    {
        SetKeys(keys, down: true);
        SetKeys(keys, down: false);
    }

    private void SetKeys(List<Key> keys, bool down)
    {
        // All keys change before the frame runs, so a combination arrives together.
        foreach (var key in keys) Input.SetKey(key, down);
        session.RunFrame();
    }

    private void SetButton(bool down)
    {
        Pointer.SetButton(down);
        session.RunFrame();
    }
}
