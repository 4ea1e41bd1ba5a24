namespace PortVarrow.Playtest;

/// <summary>A command could not do what it was asked to.</summary>
internal sealed class CommandFailure(string why) : Exception(why);
