namespace PortVarrow.Gameplay;

/// <summary>The rig of the full map's camera. It hangs above the player until the map is dragged.</summary>
public sealed class MiniMapCamera : Component
{
    static MiniMapCamera() => App.ResetOnStop(() => isDragging = false);

    /// <summary>A drag has begun since the map was opened.</summary>
    public static bool isDragging { get; private set; }

    public SceneObject? player { get; private set; }

    public Vector3 offset { get; init; } = new(0, 100, 0);

    public Camera? targetCamera { get; init; }

    /// <summary>Metres for each pixel and each second of the frame.</summary>
    public float dragSpeed { get; set; } = 0.5f;

    public void OnBeginDrag() => isDragging = true;

    /// <param name="pixels">The pointer's movement, y down.</param>
    public void OnDrag(Vector2 pixels) =>
        targetCamera?.Owner.Position += new Vector3(-pixels.X, 0, pixels.Y) * (dragSpeed * Clock.DeltaTime);

    /// <summary>Bound to the map's back button.</summary>
    public void ActivatetimeScale() => Quorvia.Instance?.ShowInterestitial(Placeholders.GamePlay, "Minimap_BackBtn");

    /// <summary>The map never stops time, because its drag runs on game time.</summary>
    public void DeactivatetimeScale() { }

    protected override void OnEnable() => (isDragging, player) = (false, GameManager.Instance?.Player);

    protected override void OnLateFrame()
    {
        if (player != null && !isDragging) Owner.Position = player.Position + offset;
    }
}
