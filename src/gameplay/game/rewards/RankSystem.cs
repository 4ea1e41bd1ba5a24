namespace PortVarrow.Gameplay;

/// <summary>A bar that fills with points and rolls over into the next rank. Nothing of it is saved.</summary>
public sealed class RankSystem : Component
{
    private const float FillUpSeconds = 0.5f;
    private const float SettleSeconds = 0.75f;

    private float currentSliderValue;
    private bool isAnimating;
    private Tween? _settling;

    public required Slider rankSlider { get; init; }

    public required Text rankText { get; init; }

    public int rank { get; private set; } = 1;

    /// <summary>Points to a rank.</summary>
    public float maxSliderValue { get; init; } = 100;

    /// <summary>Points that come while the bar is rolling over are dropped.</summary>
    public void AddRankPoints(float points)
    {
        if (!isAnimating) StartRoutine(Add(points));
    }

    protected override void OnStart()
    {
        rankSlider.MaxValue = maxSliderValue;
        rankSlider.Value = currentSliderValue;
        rankText.ShowNumber(rank);
    }

    private IEnumerator<Wait> Add(float points)
    {
        isAnimating = true;
        currentSliderValue += points;
        _settling?.Stop();
        while (currentSliderValue >= maxSliderValue)
        {
            yield return Wait.For(rankSlider.TweenValue(maxSliderValue, FillUpSeconds));
            rankText.ShowNumber(++rank);
            currentSliderValue -= maxSliderValue;
            rankSlider.Value = 0;
        }

        _settling = rankSlider.TweenValue(currentSliderValue, SettleSeconds);
        isAnimating = false;
    }
}
