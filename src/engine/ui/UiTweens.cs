/*
 * Each extension starts a tween on behalf of the component's owner, giving it an end value, a
 * duration in seconds and delegates that read and write one property. Only the text tween differs:
 * it has no start value to read, and rebuilds the shown string from the progress each time it is
 * called.
 */
namespace PortVarrow.Engine;

public static class UiTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(group.Owner, () => group.Alpha, value => group.Alpha = value, end, seconds);

    public static Tween TweenAlpha(this Image image, float end, float seconds) =>
        Tween.To(image.Owner, () => image.Alpha, value => image.Alpha = value, end, seconds);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(slider.Owner, () => slider.Value, value => slider.Value = value, end, seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 end, float seconds) =>
        Tween.To(rect.Owner, () => rect.Size, value => rect.Size = value, end, seconds, Vector2.Lerp);

    /// <summary>Types the text out. With <paramref name="scrambleDigits"/>, what is still to come shows as changing digits.</summary>
    public static Tween TweenText(this Text text, string end, float seconds, bool scrambleDigits = false)
    {
        // Linear easing keeps the typing at an even pace.
        return Tween.Run(text.Owner, seconds, Show).Eased(Ease.Linear);

        void Show(float progress)
        {
            // Truncated, so a letter appears only once its full share of the time has passed: 10
            // letters at progress 0.57 show 5.
            int typed = (int)(end.Length * progress);
            // Scrambled text has its full length from the start, and only digits not yet reached
            // change. In frame 2 the digit at index 1 shows (14 + 3) % 10 = 7.
            text.Content = !scrambleDigits ? end[..typed] : string.Concat(end.Select((letter, i) =>
                i < typed || !char.IsAsciiDigit(letter) ? letter : (char)('0' + (Clock.Frame * 7 + i * 3) % 10)));
        }
    }
}
