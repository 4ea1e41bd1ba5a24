/*
 * Counts beginnings, not durations: Look turns the game's present state into labels and adds one
 * for each label that the previous call lacked. Something that lasts over many calls therefore
 * counts once, and again only after a call has missed it. ToJson adds what the scenery holds but
 * play never reached, then writes all counts.
 */
using System.Text.Json;
using PortVarrow.Gameplay.Tolmo;

namespace PortVarrow.Playtest;

/// <summary>Counts how often play got to each vehicle, panel, ad, mission and cut-scene. One it never got to counts 0.</summary>
internal sealed class Coverage
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    private HashSet<string> _current = [];

    public void Look(List<SceneObject> openPanels)
    {
        HashSet<string> now = [.. openPanels.Select(panel => $"panel {panel.Name}"), .. Circumstances()];
        // Going from "wanted 1" to "wanted 2" and back counts "wanted 1" twice, since each level
        // is its own label.
        foreach (string what in now.Except(_current)) _counts[what] = _counts.GetValueOrDefault(what) + 1;
        _current = now;
    }

    public string ToJson()
    {
        // TryAdd leaves a count already made as it is. These labels must match those made while
        // playing, or a thing reached would also be listed at 0.
        foreach (var found in Scenery.Objects())
        {
            if (found.Get<UiRect>() is { } rect && Panels.IsModal(rect)) _counts.TryAdd($"panel {found.Name}", 0);
            if (found.Get<TimelineEvents>() != null) _counts.TryAdd($"cut-scene {found.Name}", 0);
            if (found.Get<Activity>() is { } activity) _counts.TryAdd($"activity {activity.LevelName}", 0);
        }

        return JsonSerializer.Serialize(new { reached = _counts });
    }

    private static IEnumerable<string> Circumstances()
    {
        yield return $"scene {Scenery.Loaded[^1].Name}";
        if (Scenery.Find<FullScreenAdPanel>()?.Format is { } format) yield return $"ad {format}";
        // Normal speed (1) and a stopped clock (0) both fall outside this range.
        if (Clock.TimeScale is > 0.1f and < 1) yield return "stunt jump";
        if (Avatar.Vehicle != null) yield return $"vehicle {Avatar.VehicleKind}";
        if (PoliceManager.Instance is { currentAlertLevel: > 0 and var stars }) yield return $"wanted {stars}";
        if (TimelineManager.Instance is { IsInTimeLine: true } scenes) yield return $"cut-scene {scenes.CurrentTimeline?.Owner.Name}";
        if (ActivityManager.Instance is { IsInMission: true } chain) yield return $"activity {chain.CurrentActivity?.LevelName}";
        if (ActivityManager.Instance is { isInSubmission: true }) yield return "side task";
        // Letting go of the key ends the fight's labels, so pressing it again can count anew.
        if (Avatar.Body?.Get<Fighter>() is { Target: { } foe } fighter && Input.IsHeld(Key.LeftControl))
        {
            yield return $"fight {(foe.Get<AiController>() == null ? "a vehicle" : foe.Name)}";
            yield return $"weapon {fighter.Weapon.Name}";
        }

        if (TaskManager.Instance is not { } tasks) yield break;
        foreach (var story in (SceneObject[])[tasks.MissionObj, tasks.SeaPort_MissionObj, tasks.Robbery_MissionObj])
        {
            if (story.IsActive) yield return $"story {story.Name}";
        }
    }
}
