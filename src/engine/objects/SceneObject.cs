using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

/// <summary>
/// A named thing with a pose, children and components. A new object belongs to no scene and gets no calls, so it
/// can be built and wired in peace; it comes to life when it, or its root, joins a loaded scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        if (parent != null) SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Attaches a component. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (IsToldOfTouches(component)) TouchListeners++;
        if (_inLoadedScene) ComponentIndex.Add(component);
        component.Reconcile();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or below it, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (int i = 0; match == null && i < _children.Count; i++) match = _children[i].GetInChildren<T>();
        return match;
    }

    /// <summary>Every match on this object and below it, active or not, appended to <paramref name="results"/> if given.</summary>
    public List<T> GetAllInChildren<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match) results.Add(match);
        }

        foreach (var child in _children) child.GetAllInChildren(results);
        return results;
    }

    /// <summary>Ends this object and all below it, at once. Its pose can still be read afterwards.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        ActiveSelf = false;
        if (IsDestroyed) return;
        Unlink();
        DestroyTree();
    }

    public override string ToString() => Path;

    /// <summary>
    /// How many of its components hear of touches: all but colliders and bodies. The city's solids stand as thousands of
    /// colliders on a few objects, touched by everything that stands on them.
    /// </summary>
    internal int TouchListeners { get; private set; }

    internal static bool IsToldOfTouches(Component component) => component is not (Collider or Rigidbody);

    internal void Forget(Component component)
    {
        if (_components.Remove(component) && IsToldOfTouches(component)) TouchListeners--;
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        foreach (var component in _components.ToArray()) component.Destroy();
        foreach (var child in _children.ToArray()) child.DestroyTree();
    }
}
