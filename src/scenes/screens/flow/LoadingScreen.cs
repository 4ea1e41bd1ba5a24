/*
 * Builds the loading overlay: a clear modal holding a group that starts hidden, with title art, a
 * spinner and a progress row in it. Build hands the pieces that change to a Loading component,
 * which gets the counter starting at 0 and a bar with a maximum of 10, matching the fixed "/ 10"
 * label. The fade box hangs on the panel, outside the hidden group, so hiding the items leaves it
 * alone.
 */
using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

public static class LoadingScreen
{
    public static void Build(Scene scene)
    {
        var screen = scene.Screen(nameof(Loading), Depths.Loading);
        var panel = screen.Modal("LoadingPanel", Color.Clear);
        var items = panel.Group("Items").Hidden();
        TitleArt.Backdrop(items);
        TitleArt.Wordmark(items, Place.Centre(0, -130, 720, 150));

        var progress = items.Group("Progress", Place.Bottom(0, 44, 520, 44));
        Spinner(progress);
        progress.Label("Loading", Place.TopLeft(30, 0, 200, 26), TextStyle.Heading);
        progress.Label("/ 10", Place.TopRight(0, 0, 36, 26), TextStyle.Body.RightAligned);
        screen.Add(new Loading
        {
            LoadingPanel = panel,
            ItemsToOff = [items],
            ProgressText = progress.Label("0", Place.TopRight(40, 0, 80, 26), TextStyle.Heading.RightAligned),
            ProgressSlider = progress.Bar("ProgressSlider", Place.BottomRow(0, 8), Theme.Accent, maxValue: 10),
            FadeImage = panel.Box("FadeImage", Place.Fill(), Theme.Night.WithAlpha(0)),
        });
    }

    private static void Spinner(SceneObject parent)
    {
        var spinner = parent.Picture(Icons.Spinner, Place.TopLeft(0, 3, 20, 20), Theme.Accent).Owner;
        // The angle comes from the clock and not from the tween's own value, which is ignored: at
        // 2.25 seconds the fraction 0.25 gives 90 degrees.
        spinner.Add(new TweenAnimation
        {
            Duration = 1,
            InRealTime = true,
            PlayOnEnable = true,
            Loops = true,
            Apply = _ => spinner.Rect().Angle = Clock.RealTime % 1 * 360,
        });
    }
}
