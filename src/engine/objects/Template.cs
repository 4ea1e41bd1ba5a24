namespace PortVarrow.Engine;

/// <summary>Builds a fresh, fully wired object that is in no scene yet. See <see cref="Scenery.Spawn(Template, SceneObject)"/>.</summary>
public delegate SceneObject Template();
