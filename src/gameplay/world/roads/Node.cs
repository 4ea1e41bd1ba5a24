namespace PortVarrow.Gameplay;

public enum TrafficMode { Go = 1, Wait = 2, Stop = 3 }

/// <summary>A point on a path of the road graph. Its object is named by its position on the path, from "1".</summary>
public sealed class Node : Component
{
    public const string NextPoint = "NextPoint";
    public const string PreviousPoint = "PreviousPoint";

    /// <summary>The neighbour on the path or, at its end, the junction.</summary>
    public SceneObject? previousNode { get; set; }

    public SceneObject? nextNode { get; set; }

    /// <summary>The usable width of the road here, in metres from its axis.</summary>
    public float widthDistance { get; init; } = 5;

    public TrafficMode trafficMode { get; set; } = TrafficMode.Go;

    /// <summary><see cref="NextPoint"/> when the next neighbour is a junction, else <see cref="PreviousPoint"/>.</summary>
    public string? nodeState { get; private set; }

    public required string parentPath { get; init; }

    protected override void OnCreate()
    {
        if (previousNode == null) Log.Error($"previousNode is missing on : {parentPath} Node {Owner.Name}");
        if (nextNode == null) Log.Error($"NextNode is missing on : {parentPath} Node {Owner.Name}");
        else nodeState = nextNode.Get<WaysControl>() != null ? NextPoint : PreviousPoint;
    }
}
