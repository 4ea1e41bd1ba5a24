namespace PortVarrow.Gameplay;

/// <summary>A tool for laying out scenes: gives a model colliders from its own meshes, or takes them away.</summary>
public sealed class GenerateCollider : Component
{
    public MeshRenderer[] Obj { get; private set; } = [];

    public void Generate_Collider()
    {
        Obj = [.. Owner.GetAllInChildren<MeshRenderer>()];
        foreach (var renderer in Obj)
        {
            if (renderer.Owner.Get<MeshCollider>() != null) return;
            renderer.Owner.Add(new MeshCollider { Mesh = renderer.Mesh });
        }

        Remove();
    }

    public void Remove_Colliders()
    {
        Obj = [.. Owner.GetAllInChildren<MeshRenderer>()];
        foreach (var renderer in Obj) renderer.Owner.Get<MeshCollider>()?.Remove();
        Remove();
    }
}
