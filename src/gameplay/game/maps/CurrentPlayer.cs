using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Points the virtual camera or the minimap on its object at the chosen player.</summary>
public sealed class CurrentPlayer : Component
{
    public bool IsVirtualCam { get; init; }

    public bool IsMiniMap { get; init; }

    protected override void OnCreate()
    {
        var player = GameManager.Instance?.Player;
        if (IsVirtualCam)
        {
            var camera = Owner.Require<VirtualCamera>();
            if (camera.Follow != null || camera.LookAt != null)
            {
                Log.Error("NOT NULL...");
                return;
            }

            camera.Follow = camera.LookAt = player;
        }

        if (IsMiniMap) Owner.Require<Minimap>().Target ??= player;
    }
}
