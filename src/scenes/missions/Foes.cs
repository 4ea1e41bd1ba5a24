using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>One enemy of a mission: where he waits and what he carries. Without a person he is one of the thugs.</summary>
public sealed record Foe(Spot Post, Arms Arms, Person? Person = null, float Health = 100);

/// <summary>The enemies of a mission, under a parent that stands at the origin.</summary>
public static class Foes
{
    /// <summary>Seconds in which to see the last of a wave fall.</summary>
    private const float LastFall = 1.5f;

    /// <summary>
    /// A wave with the kill counter, fresh whenever its parent is shown. <paramref name="cleared"/> runs just after the last
    /// kill.
    /// </summary>
    public static EnemyFight Wave(this SceneObject parent, Action cleared, float detectionRange, params Foe[] foes)
    {
        var wave = parent.Child("Wave").Add(new EnemyFight());
        Post(wave.Owner, wave.Enemies, wave.EnemiesPostions, detectionRange, foes);
        foreach (var enemy in wave.Enemies) enemy.Require<HealthController>().Died.Add(wave.OnEnemyDead);

        var pause = wave.Owner.Add(new DelayTriggerEvents());
        pause.Delay_Event.Add(cleared);
        wave.OnAllEnemiesDead.Add(() => pause.TriggerEvent(LastFall));
        return wave;
    }

    /// <summary>A guide line that leads to the first of the wave who is still standing.</summary>
    public static SceneObject GuideTo(this SceneObject parent, EnemyFight wave)
    {
        var guide = MapMarkers.GuideLine(parent, wave.Enemies[0]);
        guide.Owner.WhenShown(() => guide.SetDestination(wave.Enemies[0]));
        foreach (var enemy in wave.Enemies)
        {
            enemy.Require<HealthController>().Died.Add(() =>
                guide.SetDestination(wave.Enemies.Find(other => !other.Require<HealthController>().IsDead) ?? enemy));
        }

        return guide.Owner;
    }

    /// <summary>Makes the enemies and their posts, and fills the two lists of the component that resets them.</summary>
    public static void Post(
        SceneObject parent, List<SceneObject> enemies, List<SceneObject> posts, float detectionRange, params Foe[] foes)
    {
        foreach (var (spot, arms, person, maxHealth) in foes)
        {
            var looks = person ?? Cast.Thugs[enemies.Count % Cast.Thugs.Length];
            var enemy = Characters.Enemy("Enemy", looks, arms, detectionRange, maxHealth).Owner;
            enemy.SetParent(parent);
            enemy.SetPose(spot.Position, spot.Rotation);
            var marks = Markers.PointAt(enemy, 2.2f, Theme.Danger, size: 0.35f);
            MapMarkers.Dot(marks, Theme.Danger);

            var health = enemy.Require<HealthController>();
            health.Damaged.Add(_ => BGMusicManager.Instance?.PlayMaleDamage());
            health.Died.Add(marks.Hide);
            health.Revived.Add(marks.Show);
            enemies.Add(enemy);
            posts.Add(parent.At("Post", spot));
        }
    }
}
