namespace PortVarrow.Engine;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes and wires the scene's objects, on the main thread. None is created until it returns.</param>
/// <param name="Prepare">
/// Heavy work that <paramref name="Build"/> will want done (meshes, baking). It runs on a worker thread while frames
/// go on, so it may only fill caches of immutable data: no clock, no <see cref="Rng"/>, no live objects.
/// </param>
public sealed record SceneDefinition(string Name, Action<Scene> Build, Action? Prepare = null);
