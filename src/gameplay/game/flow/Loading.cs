/*
 * Covers a scene change with one timed routine. LoadScene starts Laod, which darkens the screen,
 * shows the loading items, loads the scene while reporting progress, darkens again and then
 * uncovers the new scene. The object must outlive the old scene, because the routine is still
 * running when the new one arrives.
 */
using System.Globalization;

namespace PortVarrow.Gameplay;

/// <summary>The loading screen. It outlives every scene and runs on real time, so a paused game can be left.</summary>
public sealed class Loading : Component
{
    private const float FadeSeconds = 1.5f;
    private const float LastFadeSeconds = 1.4f;

    private static readonly Slot<Loading> instance = new();

    public static Loading? Instance => instance.FindIfEmpty();

    public required Image FadeImage { get; init; }

    /// <summary>Blocks taps for the whole sequence.</summary>
    public required SceneObject LoadingPanel { get; init; }

    public required IReadOnlyList<SceneObject> ItemsToOff { get; init; }

    public required Text ProgressText { get; init; }

    /// <summary>Runs from 0 to 10.</summary>
    public required Slider ProgressSlider { get; init; }

    public void LoadScene(string SceneName) => StartRoutine(Laod(SceneName));

    protected override void OnCreate()
    {
        instance.Claim(this);
        Owner.KeepAcrossScenes();
    }

    private IEnumerator<Wait> Laod(string SceneName)
    {
        Fade(1, FadeSeconds);
        LoadingPanel.Show();
        ShowProgress(0);
        yield return Wait.RealSeconds(1);

        SetItemsActive(true);
        Fade(0, FadeSeconds);
        yield return Wait.RealSeconds(0.5f);

        var load = Scenery.Load(SceneName);
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            yield return Wait.NextFrame;
        }

        // The loop can end before a full value was shown, so the bar is filled here.
        ShowProgress(1);
        yield return Wait.RealSeconds(1);

        Fade(1, FadeSeconds);
        // Waits out the whole fade, so the items vanish behind a dark image.
        yield return Wait.RealSeconds(FadeSeconds);

        Fade(0, LastFadeSeconds);
        SetItemsActive(false);
        // Slightly longer than the last fade of 1.4 seconds, so taps stay blocked until the
        // picture is clear.
        yield return Wait.RealSeconds(1.5f);

        LoadingPanel.Hide();
    }

    private void Fade(float alpha, float seconds) => FadeImage.TweenAlpha(alpha, seconds).InRealTime();

    private void SetItemsActive(bool active)
    {
        foreach (var item in ItemsToOff) item.SetActive(active);
    }

    private void ShowProgress(float progress)
    {
        // A progress of 0.5 puts the slider at 5, and the text repeats that value.
        ProgressSlider.Value = progress * 10;
        ProgressText.Content = ProgressSlider.Value.ToString(CultureInfo.InvariantCulture);
    }
}
