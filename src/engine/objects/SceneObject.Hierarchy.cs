using System.Runtime.InteropServices;

namespace PortVarrow.Engine;

public sealed partial class SceneObject
{
    // Components awaiting their calls. The calls may switch further objects, so each change owns only the tail it added.
    private static readonly List<Component> Pending = [];

    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;
    private bool _activeSelf = true;
    private bool _inLoadedScene;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public Scene? Scene => Root._rootOf;

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The object's own switch. It is <see cref="IsActive"/> only when all its parents are too.</summary>
    public bool ActiveSelf
    {
        get => _activeSelf;
        set
        {
            if (_activeSelf == value) return;
            _activeSelf = value;
            Refresh();
        }
    }

    /// <summary>Switched on, with all its parents, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts deactivations; a routine ends when this has changed since it started.</summary>
    internal int Deactivations { get; private set; }

    public void SetActive(bool active) => ActiveSelf = active;

    public void Show() => ActiveSelf = true;

    public void Hide() => ActiveSelf = false;

    /// <summary>Makes an empty child.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, float yaw = 0) =>
        new(name, this) { LocalPosition = localPosition, LocalRotation = Rotations.FromYaw(yaw) };

    /// <summary>Moves the object under <paramref name="parent"/>, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent != null && parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot go under itself.");
        Relink(parent, parent == null ? Scene : null, keepWorldPose);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } match) return match;
        }

        return null;
    }

    /// <summary>This object and all below it, parents first. Allocates: not for every frame.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Lets this object's root outlive its scene.</summary>
    public void KeepAcrossScenes() => Scenery.Survivors.Add(Root);

    internal void Relink(SceneObject? parent, Scene? rootOf, bool keepWorldPose)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Unlink();
        (Parent, _rootOf) = (parent, rootOf);
        (parent?._children ?? rootOf?.RootList)?.Add(this);
        InvalidatePose();
        if (keepWorldPose) SetPose(position, rotation);
        Refresh();
    }

    /// <summary>Settles the active state of all <paramref name="roots"/> before any component hears of it.</summary>
    internal static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        int first = Pending.Count;
        foreach (var root in roots) root.Settle();
        int end = Pending.Count;
        for (int i = first; i < end; i++) Pending[i].Reconcile();
        Pending.RemoveRange(first, end - first);
    }

    private void Refresh()
    {
        // Objects outside a loaded scene touch no shared state, so they may be built on any thread.
        if (_inLoadedScene || Parent?._inLoadedScene == true || _rootOf?.IsLoaded == true) Refresh(this);
    }

    private void Settle()
    {
        bool joins = !_inLoadedScene && (Parent?._inLoadedScene ?? _rootOf?.IsLoaded ?? false);
        if (joins)
        {
            _inLoadedScene = true;
            foreach (var component in _components) ComponentIndex.Add(component);
        }

        bool active = _activeSelf && _inLoadedScene && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active != IsActive)
        {
            IsActive = active;
            if (!active) Deactivations++;
            Pending.AddRange(_components);
        }
        else if (!joins)
        {
            return;
        }

        foreach (var child in _children) child.Settle();
    }

    private void Unlink() => (Parent?._children ?? _rootOf?.RootList)?.Remove(this);
}
