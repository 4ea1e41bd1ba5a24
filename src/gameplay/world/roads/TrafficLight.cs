/*
 * Each frame it copies the mode that WaysControl writes to a node onto three lamp objects; it only
 * reads the node, so AIVehicle obeys the mode even while the lamps are dark.
 */
namespace PortVarrow.Gameplay;

/// <summary>The lamps that show a node's state.</summary>
public sealed class TrafficLight : Component
{
    /// <summary>Metres from the player beyond which the lamps are dark.</summary>
    private const float LitDistance = 200;

    private Node? nodeComponent;

    public required SceneObject currentNode { get; init; }

    public required SceneObject redLight { get; init; }

    public required SceneObject yellowLight { get; init; }

    public required SceneObject greenLight { get; init; }

    protected override void OnStart() => nodeComponent = currentNode.Require<Node>();

    protected override void OnFrame()
    {
        bool near = AIContoller.manager?.player is { } player && currentNode.DistanceTo(player) <= LitDistance;
        // Null while the player is unknown or too far away; null equals none of the three modes,
        // so every lamp is switched off below.
        var mode = near ? nodeComponent?.trafficMode : null;
        redLight.SetActive(mode == TrafficMode.Stop);
        yellowLight.SetActive(mode == TrafficMode.Wait);
        greenLight.SetActive(mode == TrafficMode.Go);
    }
}
