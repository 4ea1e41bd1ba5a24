/*
 * Runs a wave from reset to last kill. Enabling the object revives and places the enemies; each
 * OnEnemyDead call then raises Counter, and the one that makes it equal the number of enemies
 * hides the HUD counter and raises OnAllEnemiesDead. Enemies and EnemiesPostions are paired by
 * index.
 */
using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A wave of enemies with the HUD's kill counter. It starts afresh whenever its object is switched on.</summary>
public sealed class EnemyFight : Component
{
    private const float CounterDelay = 6;

    public List<SceneObject> EnemiesPostions { get; } = [];

    public List<SceneObject> Enemies { get; } = [];

    public SceneEvent OnAllEnemiesDead { get; } = new();

    /// <summary>Enemies killed since the last reset.</summary>
    public int Counter { get; private set; }

    public void ResetEnemies()
    {
        for (int i = 0; i < EnemiesPostions.Count; i++)
        {
            var enemy = Enemies[i];
            enemy.SetPose(EnemiesPostions[i]);
            enemy.Require<HealthController>().ResetHealth();
            enemy.Show();
            enemy.Require<AiController>().Enabled = true;
        }

        Counter = 0;
        // Cancels a counter still waiting from an earlier reset, which would otherwise appear
        // before its six seconds were up.
        StopRoutines();
        After(Wait.Seconds(CounterDelay), ShowCounter);
    }

    public void OnEnemyDead()
    {
        Counter++;
        UiManager.Instance?.checkPointCollected(Counter);
        if (Counter != Enemies.Count) return;
        HideCounter();
        OnAllEnemiesDead.Raise();
    }

    public void ShowObjective_RobberyMission() =>
        GameManager.Instance?.Robbery_MissionObjectivePanelHeadingObject_AfterEnemy.Show();

    protected override void OnEnable() => ResetEnemies();

    protected override void OnDisable() => HideCounter();

    private void ShowCounter()
    {
        // A wave killed within the delay has already hidden the counter, so it must not come up
        // now.
        if (Counter >= Enemies.Count || UiManager.Instance is not { } hud) return;
        hud.EnableCheckPointsScreen(true, Enemies.Count);
        // Catches up on kills made during the delay.
        hud.checkPointCollected(Counter);
    }

    private static void HideCounter() => UiManager.Instance?.EnableCheckPointsScreen(false, 0);
}
