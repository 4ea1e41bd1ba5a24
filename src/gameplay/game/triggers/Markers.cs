namespace PortVarrow.Gameplay;

/// <summary>Marks the object that holds the on-screen controls.</summary>
public sealed class CommonOnScreenControl : Component;

/// <summary>Marks the object that holds the tutorials.</summary>
public sealed class TutorialManager : Component;
