namespace PortVarrow.Gameplay;

/// <summary>The periodic ad break: a countdown, then an interstitial. It runs on game time, so a pause holds it.</summary>
public sealed class AdBreak : Component
{
    public required SceneObject AdBreakPanel { get; init; }

    public required Text AdbreakText { get; init; }

    /// <summary>Seconds of countdown.</summary>
    public required int time { get; init; }

    protected override void OnStart()
    {
        if (Quorvia.Instance is { } hub) StartRoutine(RunBreaks(hub));
    }

    private IEnumerator<Wait> RunBreaks(Quorvia hub)
    {
        while (true)
        {
            AdBreakPanel.Hide();
            yield return Wait.NextFrame;
            yield return Wait.Seconds(hub.getAdBreakTimer());
            bool due = hub.canShowInterBecauseOfTimeCheck && hub.isInterestitialAvailable(Placeholders.AdBreak, loadIfMissing: true);
            if (!due || !hub.getEnableAdBreak()) continue;

            AdBreakPanel.SetActive(RemoteValues.AdBreakUI);
            for (int count = time; count > 0; count--)
            {
                AdbreakText.ShowNumber(count);
                yield return Wait.Seconds(1);
            }

            AdbreakText.ShowNumber(0);
            if (Tolmo.TimelineManager.Instance is { IsInTimeLine: true }) continue;

            // The empty action displaces any that an earlier, refused request has left with the hub.
            hub.ShowInterestitial(Placeholders.AdBreak, "Ad_Break_Inter", static () => { });
        }
    }
}
