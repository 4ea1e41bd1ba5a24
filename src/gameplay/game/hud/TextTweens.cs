namespace PortVarrow.Gameplay;

/// <summary>Tweens that reveal a text from left to right.</summary>
public static class TextTweens
{
    public static Tween TweenTyped(this Text text, string end, float seconds)
    {
        text.Value = "";
        return Tween.Run(text.Owner, seconds, t => text.Value = end[..(int)(end.Length * t)]).Eased(Ease.Linear);
    }

    /// <summary>The digits not yet revealed spin.</summary>
    public static Tween TweenScrambled(this Text text, string end, float seconds) =>
        Tween.Run(text.Owner, seconds, t => text.Value = Scramble(end, (int)(end.Length * t))).Eased(Ease.Linear);

    // The digits follow the frame number: a mere effect should not draw on the game's random stream.
    private static string Scramble(string text, int revealed)
    {
        Span<char> shown = stackalloc char[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            shown[i] = i >= revealed && char.IsAsciiDigit(text[i]) ? (char)('0' + (Clock.Frame * 7 + i * 3) % 10) : text[i];
        }

        return new string(shown);
    }
}
