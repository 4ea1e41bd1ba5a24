namespace PortVarrow.Hub;

/// <summary>On the rate-us container: shows the configured dialog in the layout that suits the screen.</summary>
public sealed class RateUsOrientationManager : HubComponent
{
    public required SceneObject LandscapeDialogType1 { get; init; }

    public required SceneObject PortraitDialogType1 { get; init; }

    public required SceneObject LandscapeDialogType2 { get; init; }

    public required SceneObject PortraitDialogType2 { get; init; }

    protected override void OnEnable()
    {
        if (GooglePlayReviewManager.Instance.ReviewDialogType == 1) ShowLayout(LandscapeDialogType1, PortraitDialogType1);
        else ShowLayout(LandscapeDialogType2, PortraitDialogType2);
    }
}
