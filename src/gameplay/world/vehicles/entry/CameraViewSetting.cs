namespace PortVarrow.Gameplay;

/// <summary>How the vehicle camera frames one vehicle.</summary>
public sealed record CameraViewSetting
{
    /// <summary>Fixed views on the vehicle.</summary>
    public IReadOnlyList<SceneObject> cameraViews { get; init; } = [];

    public float FieldOfView { get; init; } = 5;

    public Vector3 FollowOffset { get; init; }

    public Vector3 Aim { get; init; }
}
