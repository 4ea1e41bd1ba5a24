/*
 * Runs the busted meter on two signals, police entering and police leaving. Entering with an empty
 * meter starts a delay that OnFrame watches; after it, or at once if the meter is not empty, a
 * routine fills the slider to 1 and reports the player caught. Leaving drops the delay or starts a
 * drain to 0. Each routine stops the other before it starts, so that the two do not both write the
 * slider.
 */
namespace PortVarrow.Gameplay;

/// <summary>The busted meter: it fills while police vehicles stay close and drains when they have gone. Times are game time.</summary>
public sealed class PoliceVehicleCatchManager : Component
{
    private const float EasyFillSeconds = 30;
    private const float FillSeconds = 8;

    private static readonly Slot<PoliceVehicleCatchManager> instance = new();

    private UiManager? uiManager;
    private Routine? _fill;
    private Routine? _drain;
    private bool isDelayActive;
    private float delayStartTime;

    public static PoliceVehicleCatchManager? Instance => instance.FindIfEmpty();

    /// <summary>0 to 1. Its object is shown while the meter is in use.</summary>
    public required Slider policeVehicleSlider { get; init; }

    public float incrementDuration { get; private set; } = 5;

    public float decrementDuration { get; init; } = 5;

    /// <summary>How long the police must stay before an empty meter starts to fill.</summary>
    public float entryDelay { get; init; } = 1;

    public void PoliceEnteringTrigger()
    {
        if (policeVehicleSlider.Value != 0) StartPoliceEnterLogic();
        else if (!isDelayActive) (isDelayActive, delayStartTime) = (true, Clock.Time);
    }

    public void PoliceExitingTrigger()
    {
        // The meter was empty when the delay began, so there is nothing to drain.
        if (isDelayActive)
        {
            isDelayActive = false;
            return;
        }

        _fill?.Stop();
        if (_drain is not { IsRunning: true }) _drain = StartRoutine(DecreaseSliderValue());
    }

    protected override void OnCreate() => instance.Claim(this);

    protected override void OnStart()
    {
        uiManager = Owner.Get<UiManager>();
        // Replaces the initial 5 seconds. It is read once, so a later change of mode has no effect
        // here.
        incrementDuration = RemoteValues.EasyMode ? EasyFillSeconds : FillSeconds;
    }

    protected override void OnFrame()
    {
        if (!isDelayActive || Clock.Time - delayStartTime < entryDelay) return;
        isDelayActive = false;
        StartPoliceEnterLogic();
    }

    private void StartPoliceEnterLogic()
    {
        policeVehicleSlider.Owner.Show();
        _drain?.Stop();
        // Called again for each further vehicle; a fill under way is left alone, since a restart
        // would begin its full time anew.
        if (_fill is not { IsRunning: true }) _fill = StartRoutine(IncreaseSliderValue());
    }

    private IEnumerator<Wait> IncreaseSliderValue() => Slide(1, incrementDuration, OnSliderFull);

    private IEnumerator<Wait> DecreaseSliderValue() => Slide(0, decrementDuration, policeVehicleSlider.Owner.Hide);

    /// <summary>Takes the whole time, wherever the meter stands.</summary>
    private IEnumerator<Wait> Slide(float to, float seconds, Action then)
    {
        float from = policeVehicleSlider.Value;
        // Progress is measured from the starting value: a fill of 8 seconds from 0.5 stands at
        // 0.75 after 4.
        for (float elapsed = Clock.DeltaTime; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            policeVehicleSlider.Value = Maths.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        // The loop ends short of the target, and PoliceEnteringTrigger compares with exactly 0.
        policeVehicleSlider.Value = to;
        then();
    }

    private void OnSliderFull()
    {
        policeVehicleSlider.Owner.Hide();
        uiManager?.CaughtPlayer();
    }
}
