namespace PortVarrow.Hub;

/// <summary>Levels compare by their numbers; <see cref="UnDefined"/> lies above all, since a decision only ever goes down.</summary>
public enum DeviceQualityLevel { Poor = 1, Low, Medium, High, UltraHigh, UnDefined }
