namespace PortVarrow.Gameplay;

/// <summary>A junction of the road graph, where up to four paths end. It cycles their lights while the player is near.</summary>
public sealed class WaysControl : Component
{
    private const float YellowSeconds = 3;

    /// <summary>Metres from the player beyond which the lights stand still.</summary>
    private const float ActiveDistance = 300;

    private readonly Node?[] waysConnected = new Node?[4];
    private float TrafficTimer;
    private float TrafficWaitTimer = YellowSeconds;

    public int ways { get; set; } = 1;

    public SceneObject? way1 { get; set; }

    public SceneObject? way2 { get; set; }

    public SceneObject? way3 { get; set; }

    public SceneObject? way4 { get; set; }

    /// <summary>0 marks a one-way road, anything else a two-way road; so for the other three.</summary>
    public int way1Mode { get; init; }

    public int way2Mode { get; init; }

    public int way3Mode { get; init; }

    public int way4Mode { get; init; } = 1;

    /// <summary>The junction has traffic lights.</summary>
    public bool TCActive { get; set; }

    /// <summary>A bit mask for each phase; bit 0 is way 1.</summary>
    public int[] trafficNumbers { get; set; } = new int[3];

    /// <summary>The number of phases.</summary>
    public int TrafficWays { get; init; } = 2;

    /// <summary>The present phase, from 1.</summary>
    public int TrafficNumber { get; private set; } = 1;

    /// <summary>Seconds of green in every phase.</summary>
    public float TrafficTime { get; init; }

    /// <summary>The end node of way 1 to 4.</summary>
    public SceneObject? Way(int number) => number switch { 1 => way1, 2 => way2, 3 => way3, _ => way4 };

    public bool IsOneWay(int number) => number switch { 1 => way1Mode, 2 => way2Mode, 3 => way3Mode, _ => way4Mode } == 0;

    protected override void OnStart()
    {
        for (int i = 0; i < waysConnected.Length; i++) waysConnected[i] = Way(i + 1)?.Get<Node>();
        if (!TCActive) return;
        TrafficTimer = TrafficTime;
        WriteLights();
    }

    protected override void OnFrame()
    {
        if (!TCActive || GameManager.Instance?.Player is not { } player || Owner.DistanceTo(player) > ActiveDistance) return;
        TrafficTimer = Maths.MoveTowards(TrafficTimer, 0, Clock.DeltaTime);
        if (TrafficTimer == 0) TrafficWaitTimer = Maths.MoveTowards(TrafficWaitTimer, 0, Clock.DeltaTime);
        if (TrafficWaitTimer == 0)
        {
            TrafficNumber = TrafficNumber % TrafficWays + 1;
            TrafficTimer = TrafficTime;
            TrafficWaitTimer = YellowSeconds;
        }
        WriteLights();
    }

    private void WriteLights()
    {
        for (int phase = 0; phase < trafficNumbers.Length; phase++)
        {
            var mode = phase + 1 == TrafficNumber ? TrafficMode.Go : TrafficMode.Stop;
            if (TrafficWaitTimer < YellowSeconds) mode = TrafficMode.Wait;
            for (int way = 0; way < waysConnected.Length; way++)
            {
                if ((trafficNumbers[phase] & 1 << way) != 0) waysConnected[way]?.trafficMode = mode;
            }
        }
    }
}
