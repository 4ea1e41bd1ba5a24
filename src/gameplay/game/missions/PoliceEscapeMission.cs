using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>Puts the officers of the police escape back at their posts whenever its object is switched on.</summary>
public sealed class PoliceEscapeMission : Component
{
    public List<SceneObject> EnemiesPositions { get; } = [];

    public List<SceneObject> Enemies { get; } = [];

    internal static void ResetGuards(List<SceneObject> guards, List<SceneObject> posts)
    {
        for (int i = 0; i < posts.Count; i++)
        {
            guards[i].Require<AiController>().RemoveCurrentTarget();
            guards[i].Require<HealthController>().ResetHealth();
            guards[i].SetPose(posts[i]);
        }
    }

    protected override void OnEnable() => ResetGuards(Enemies, EnemiesPositions);
}
