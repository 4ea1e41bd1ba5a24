namespace PortVarrow.Kits;

/// <summary>The visible body of a person. Standing, its feet are at its object's origin; seated, its hips are.</summary>
public sealed class Figure : Component
{
    public required SkinnedMeshRenderer Renderer { get; init; }

    public required Animator Animator { get; init; }

    public SceneObject this[Bone bone] => Renderer.Bones[(int)bone];
}
