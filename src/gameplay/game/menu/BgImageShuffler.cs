/*
 * Runs an endless slideshow from OnStart. One image is visible while the other waits, transparent,
 * with the next sprite; after each fade they swap roles, so no sprite changes in view.
 */
namespace PortVarrow.Gameplay;

/// <summary>Cross-fades the menu's backdrops, using two stacked images in turn.</summary>
public sealed class BgImageShuffler : Component
{
    private int currentIndex;
    private bool isAActive = true;

    public IReadOnlyList<Sprite> backgrounds { get; init; } = [];

    public Image? imageA { get; init; }

    public Image? imageB { get; init; }

    public float fadeDuration { get; init; } = 1;

    public float delayBetween { get; init; } = 3;

    protected override void OnStart()
    {
        // An empty list would break both the first lookup and the modulo in Shuffle.
        if (backgrounds.Count == 0 || imageA == null || imageB == null)
        {
            Log.Error("Setup missing!");
            return;
        }

        imageA.Sprite = backgrounds[currentIndex];
        (imageA.Color, imageB.Color) = (Color.White, Color.White.WithAlpha(0));
        StartRoutine(Shuffle(imageA, imageB));
    }

    private IEnumerator<Wait> Shuffle(Image a, Image b)
    {
        while (true)
        {
            var (leaving, arriving) = isAActive ? (a, b) : (b, a);
            // Wraps round: with three backdrops the order is 0, 1, 2, 0.
            int next = (currentIndex + 1) % backgrounds.Count;

            // Set while it is still invisible, which gives the window the whole wait to paint it in.
            arriving.Sprite = backgrounds[next];
            yield return Wait.Seconds(delayBetween);

            // Stops short of the full duration, so the exact end values are set after the loop. A
            // duration of zero skips the loop and its division, giving an instant cut.
            for (float elapsed = Clock.DeltaTime; elapsed < fadeDuration; elapsed += Clock.DeltaTime)
            {
                (leaving.Alpha, arriving.Alpha) = (1 - elapsed / fadeDuration, elapsed / fadeDuration);
                yield return Wait.NextFrame;
            }

            (leaving.Alpha, arriving.Alpha) = (0, 1);
            (currentIndex, isAActive) = (next, !isAActive);
        }
    }
}
