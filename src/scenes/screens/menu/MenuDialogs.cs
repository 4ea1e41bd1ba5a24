/*
 * Makes the cards of two dialogs on construction, then fills them with text and buttons in Bind.
 * Bind needs the MainMenu whose operations the buttons run, and it adds to the cards each time, so
 * it should be called once, before either dialog is shown.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The "coming soon" notice and the question before quitting.</summary>
internal sealed class MenuDialogs(SceneObject screen)
{
    private readonly SceneObject _comingSoon = screen.Dialog("ComingSoon", "Coming soon", 480, 270);
    private readonly SceneObject _exit = screen.Dialog("ExitGame", "Leave Port Varrow?", 480, 270);

    /// <summary>
    /// The field holds the card that takes the content; the parent is handed out so that showing or
    /// hiding it takes the card along.
    /// </summary>
    public SceneObject ComingSoon => _comingSoon.Parent!;

    public SceneObject Exit => _exit.Parent!;

    public void Bind(MainMenu menu)
    {
        _comingSoon.Label("This mode is not open yet.\nThe city is waiting in Open World.", Place.TopRow(96, 70, 32),
            TextStyle.Body.Centred);
        _comingSoon.Button(nameof(menu.Close_CoomingSoon), "OK", Place.Bottom(0, 28, 200, 54), key: Key.Escape)
            .Does(menu.Close_CoomingSoon);

        _exit.Label("Your coins and progress are saved.", Place.TopRow(96, 70, 32), TextStyle.Body.Centred);
        // Escape picks the answer that stays in the game, and Quit gets no key.
        _exit.Button(nameof(menu.Hide_ExitGamePanel), "Stay", Place.BottomLeft(28, 28, 204, 54), ButtonKind.Plain, Key.Escape)
            .Does(menu.Hide_ExitGamePanel);
        _exit.Button(nameof(menu.ExitGame), "Quit", Place.BottomRight(28, 28, 204, 54), ButtonKind.Danger).Does(menu.ExitGame);
    }
}
