/*
 * Builds the Fader on its own screen, with a full-size box whose CanvasGroup serves as its
 * FadeImage.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

public static class FaderScreen
{
    public static Fader Build(Scene scene)
    {
        var screen = scene.Screen(nameof(Fader), Depths.Fader);
        var cover = screen.Box("Cover", Place.Fill(), Theme.Night).Owner;
        return screen.Add(new Fader { FadeImage = cover.Add(new CanvasGroup()) });
    }
}
