namespace PortVarrow.Kits;

public enum SignalColour { Red, Yellow, Green }

/// <summary>The lights of a junction: the north-south and the east-west road take turns.</summary>
public sealed class TrafficSignal : Component
{
    private const float GreenSeconds = 8;
    private const float YellowSeconds = 2;
    private const float TurnSeconds = GreenSeconds + YellowSeconds + 0.5f;

    private (SignalColour NorthSouth, SignalColour EastWest)? _shown;

    /// <summary>Seconds by which its cycle runs ahead, so that the junctions do not all change at once.</summary>
    public float Lead { get; init; }

    /// <summary>Shows the north-south and the east-west colour on the lamps.</summary>
    public required Action<SignalColour, SignalColour> Display { get; init; }

    public SignalColour ColourFor(Vector3 travelDirection)
    {
        bool eastWest = Math.Abs(travelDirection.X) > Math.Abs(travelDirection.Z);
        return Maths.Repeat(Clock.Time + Lead + (eastWest ? TurnSeconds : 0), TurnSeconds * 2) switch
        {
            < GreenSeconds => SignalColour.Green,
            < GreenSeconds + YellowSeconds => SignalColour.Yellow,
            _ => SignalColour.Red,
        };
    }

    protected override void OnFrame()
    {
        var colours = (NorthSouth: ColourFor(Vector3.UnitZ), EastWest: ColourFor(Vector3.UnitX));
        if (colours == _shown) return;
        _shown = colours;
        Display(colours.NorthSouth, colours.EastWest);
    }
}
