/*
 * Drives three Animator booleans from the arrow keys through SetOnly, which turns one flag on and
 * the others off. The Animator is fetched in OnStart, where the help box is also spawned, so later
 * frames can use it without a null check.
 */
namespace PortVarrow.Gameplay;

/// <summary>A tool for trying out a model: the arrow keys play its turning animations, and a box on screen says so.</summary>
public sealed class LeftRightAnimation : Component
{
    private const string Help = "Press Left Arrow Key - Left Turn\nPress Right Arrow Key - Right Turn";

    private static readonly string[] Flags = ["leftturn", "rightturn", "ideal"];

    private Animator _animator = null!;

    protected override void OnStart()
    {
        _animator = Owner.Require<Animator>();
        Scenery.Spawn(HelpBox, Owner);
    }

    protected override void OnFrame()
    {
        // With both arrows pressed in one frame, the right turn wins because it is set later. The
        // release check comes last, so a tap that starts and ends within one frame finishes on
        // "ideal".
        if (Input.WasPressed(Key.Left)) SetOnly("leftturn");
        if (Input.WasPressed(Key.Right)) SetOnly("rightturn");
        if (Input.WasReleased(Key.Left) || Input.WasReleased(Key.Right)) SetOnly("ideal");
    }

    private static SceneObject HelpBox()
    {
        var screen = new SceneObject("Help");
        screen.Add(new UiRect(Place.Fill()));
        screen.Add(new Canvas());
        var box = screen.Child("Box").Add(new UiRect(Place.TopLeft(0, 0, 250, 50))).Owner;
        box.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
        box.Child("Label").Add(new UiRect(Place.Fill(6))).Owner.Add(new Text { Content = Help, Size = 13 });
        return screen;
    }

    private void SetOnly(string flag)
    {
        foreach (string other in Flags) _animator.SetBool(other, other == flag);
    }
}
