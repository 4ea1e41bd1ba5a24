using PortVarrow.Gameplay;

namespace PortVarrow.Scenes;

/// <summary>The police chase that a mission starts and ends.</summary>
internal static class Alarm
{
    /// <summary>Makes the player wanted with at least so many stars.</summary>
    public static void Raise(int stars)
    {
        if (PoliceManager.Instance is { } police && police.currentAlertLevel < stars) police.IncreaseAlert(stars);
    }

    public static void CallOff() => PoliceManager.Instance?.IncreaseAlert(0);
}
