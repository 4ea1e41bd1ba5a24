/*
 * Announces a side task's start, success and failure, and pays for success. SubMissionStarted must
 * run first, since it stores the task whose reward PaySideTask reads. Success pays at once and
 * offers a video that pays the same reward again.
 */
namespace PortVarrow.Gameplay;

// The side-task banners. None of them takes the focus or stops time.
public sealed partial class UiManager
{
    public SceneObject MissionStartText { get; set; } = null!;

    public Text SubMissionFirst { get; set; } = null!;

    public Text SubMissionSecond { get; set; } = null!;

    public SceneObject MissionCompleteText { get; set; } = null!;

    public SceneObject MissionFailedText { get; set; } = null!;

    /// <summary>The side task last started.</summary>
    public SubActivity? CurrentSubTask { get; private set; }

    public void SubMissionStarted(SubActivity task)
    {
        PlayLoud(CompelteSound);
        // Not cleared on completion, because the doubling video still needs its reward afterwards.
        CurrentSubTask = task;
        SubMissionFirst.Content = task.MissionHeadingFirst;
        SubMissionSecond.Content = task.MissionHeadingSecond;
        MissionStartText.Show();
    }

    public void SubmissioCompleted()
    {
        PlayLoud(CheckPointAudio);
        MissionCompleteText.Show();
        PaySideTask();
    }

    public void SubmissionFailed()
    {
        PlayLoud(FailSound);
        MissionFailedText.Show();
    }

    public void adToGetDoubleReward()
    {
        PlayLoud(CheckPointAudio);
        HubVideo(Placeholders.Reward, "Double_Reward_MissionComplete", getDoubleReward);
    }

    /// <summary>
    /// Runs as the video's reward: a task worth 200 has already paid 200, so this brings it to 400.
    /// </summary>
    public void getDoubleReward()
    {
        PaySideTask();
        MissionCompleteText.Hide();
    }

    public void CloseMissionCompletePanel()
    {
        HubInterstitial(Placeholders.GamePlay, "NoThanks_MissionComplete");
        MissionCompleteText.Hide();
    }

    private void PaySideTask()
    {
        // With no side task started yet, nothing is paid.
        if (CurrentSubTask != null) Earn(CurrentSubTask.TaskCompleteReward);
    }
}
