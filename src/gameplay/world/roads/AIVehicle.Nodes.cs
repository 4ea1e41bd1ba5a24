namespace PortVarrow.Gameplay;

public sealed partial class AIVehicle
{
    // Metres from the axis of a two-way road.
    private const float minWidthDistance = 3;
    private const float WidestOffset = 20;

    private Node? nodeComponenet;
    private float maxWidthDistance;
    private bool waysActive;

    /// <summary>Metres within which a node counts as reached.</summary>
    public float nextNodeDistance { get; init; } = 10;

    /// <summary>The node or junction reached last.</summary>
    public SceneObject? currentNode { get; private set; }

    /// <summary>The node reached last; at a junction, the way in.</summary>
    public SceneObject? lastNode { get; private set; }

    public SceneObject? nextNode { get; set; }

    public WayMove wayMove { get; private set; } = WayMove.Center;

    /// <summary>The <see cref="Node.nodeState"/> of the end by which it entered its path; the light at the other end counts.</summary>
    public string? myStatue { get; private set; }

    public bool oneWay { get; private set; }

    /// <summary>Metres that it keeps to the right of the nodes.</summary>
    public float widthDistance { get; private set; }

    /// <summary>Starts afresh along the path that has <paramref name="end"/> as an end node.</summary>
    public void JoinRoad(SceneObject end, bool isOneWay)
    {
        currentNode = null;
        lastNode = null;
        waysActive = false;
        RearGear = false;
        waitingTime = stopTimer = hittingTimer = raycastSteer = targetAngle = AISteer = maxWidthDistance = 0;
        nextNode = EnterPath(end, isOneWay);
    }

    private void AIControl()
    {
        if (nextNode != null && Nose.DistanceTo(nextNode) < nextNodeDistance) currentNode = nextNode;
        if (currentNode == null) return;
        if (currentNode.Get<WaysControl>() is { } junction)
        {
            if (!waysActive) nextNode = RandomWay(junction);
            waysActive = true;
            return;
        }

        nodeComponenet = currentNode.Require<Node>();
        widthDistanceRefrash(nodeComponenet);
        bool facesLight =
            (nodeComponenet.nodeState, myStatue) is (Node.NextPoint, Node.PreviousPoint) or (Node.PreviousPoint, Node.NextPoint);
        if (facesLight && nodeComponenet.trafficMode != TrafficMode.Go)
        {
            trafficStop = true;
            AIBrake = true;
            currentFwdSpeed = -1;
        }

        if (wayMove != WayMove.Center)
        {
            (lastNode, nextNode) = (currentNode, wayMove == WayMove.Right ? nodeComponenet.nextNode : nodeComponenet.previousNode);
        }

        waysActive = false;
    }

    /// <summary>Any exit but the way in; at a dead end, the way back.</summary>
    private SceneObject RandomWay(WaysControl junction)
    {
        Span<int> exits = stackalloc int[4];
        int count = 0;
        int wayIn = 1;
        for (int way = 1; way <= junction.ways; way++)
        {
            if (junction.Way(way) is not { } end) continue;
            if (end == lastNode) wayIn = way;
            else exits[count++] = way;
        }

        int randomWays = count == 0 ? wayIn : exits[Rng.Range(0, count)];
        if (junction.Way(randomWays) is not { } exit) return junction.Owner;
        EnterPath(exit, junction.IsOneWay(randomWays));

        // No longer the road's width, so that a new offset is drawn.
        maxWidthDistance -= 0.1f;
        if (lastNode != null) widthDistanceRefrash(lastNode.Require<Node>());
        return exit;
    }

    private SceneObject EnterPath(SceneObject end, bool isOneWay)
    {
        oneWay = isOneWay;
        wayMove = int.Parse(end.Name) > 1 ? WayMove.Left : WayMove.Right;
        myStatue = end.Require<Node>().nodeState;
        return end;
    }

    private void widthDistanceRefrash(Node node)
    {
        float width = oneWay ? node.widthDistance : Math.Clamp(node.widthDistance, minWidthDistance, WidestOffset);
        if (maxWidthDistance == width) return;
        maxWidthDistance = width;
        widthDistance = Rng.Range(oneWay ? -width : minWidthDistance, width);
    }
}
