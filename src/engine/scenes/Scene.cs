namespace PortVarrow.Engine;

/// <summary>A named list of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an empty root object. Objects are created in the order they are added.</summary>
    public SceneObject Add(string objectName, Vector3 position = default, float yaw = 0) =>
        Add(new SceneObject(objectName) { LocalPosition = position, LocalRotation = Rotations.FromYaw(yaw) });

    public SceneObject Add(SceneObject root)
    {
        root.Relink(null, this, keepWorldPose: true);
        return root;
    }

    /// <summary>Every object, active or not. Allocates: not for every frame.</summary>
    public IEnumerable<SceneObject> Objects() => RootList.SelectMany(root => root.Tree());

    internal void Load()
    {
        IsLoaded = true;
        SceneObject.Refresh([.. RootList]);
    }

    internal void Unload()
    {
        while (RootList.Count > 0) RootList[^1].Destroy();
        IsLoaded = false;
    }
}
