namespace PortVarrow.Kits;

/// <summary>One hit, as handed to a <see cref="HealthController"/>.</summary>
/// <param name="Value">The health it takes.</param>
/// <param name="Sender">Who dealt it, if known.</param>
public record struct Damage(int Value, SceneObject? Sender = null);
