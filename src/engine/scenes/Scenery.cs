namespace PortVarrow.Engine;

/// <summary>The loaded scenes: loading, spawning into them and looking things up.</summary>
public static class Scenery
{
    private static readonly Dictionary<string, SceneDefinition> Definitions = [];
    private static readonly List<Scene> Open = [];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>The scene that last replaced the others. An added scene does not become current.</summary>
    public static Scene Current => Open.Count > 0 ? Open[0] : Survivors;

    /// <summary>Raised once a loaded scene's objects have been created, with that scene. <see cref="Current"/> is up to date.</summary>
    public static SceneEvent<Scene> SceneLoaded { get; } = new();

    /// <summary>The open scenes in the order they were loaded.</summary>
    public static IReadOnlyList<Scene> Loaded => Open;

    internal static Scene Survivors { get; } = new("Survivors");

    /// <summary>Starts loading a scene in place of the open ones. It opens at the start of a later frame.</summary>
    public static SceneLoad Load(string name) => Begin(name, additive: false);

    /// <summary>Starts loading a scene beside the open ones.</summary>
    public static SceneLoad LoadAdditive(string name) => Begin(name, additive: true);

    /// <summary>Builds an object from a template at the origin of <paramref name="parent"/>.</summary>
    public static SceneObject Spawn(Template template, SceneObject parent)
    {
        var made = template();
        made.SetParent(parent, keepWorldPose: false);
        return made;
    }

    /// <summary>Builds an object from a template in the current scene. It has its pose before it is created.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var made = template();
        made.SetPose(position, rotation);
        return Current.Add(made);
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : Component
    {
        if (ComponentIndex.Of(typeof(T)) is not { } candidates) return null;
        foreach (var component in candidates)
        {
            if (!component.IsDestroyed && component.Owner.IsActive) return (T)component;
        }

        return null;
    }

    /// <summary>Every component of that type on an active object. Allocates: not for every frame.</summary>
    public static List<T> FindAll<T>() where T : Component =>
        [.. (ComponentIndex.Of(typeof(T)) ?? []).Where(found => !found.IsDestroyed && found.Owner.IsActive).Cast<T>()];

    /// <summary>The first object of that name, active or not.</summary>
    public static SceneObject? Find(string name)
    {
        for (int i = 0; i <= Open.Count; i++)
        {
            foreach (var root in (i < Open.Count ? Open[i] : Survivors).RootList)
            {
                if ((root.Name == name ? root : root.Find(name)) is { } match) return match;
            }
        }

        return null;
    }

    /// <summary>Every object, active or not. Allocates: not for every frame.</summary>
    public static IEnumerable<SceneObject> Objects() => Open.Append(Survivors).SelectMany(scene => scene.Objects());

    /// <summary>Opens the first of <paramref name="scenes"/>.</summary>
    internal static void Start(IReadOnlyList<SceneDefinition> scenes)
    {
        foreach (var definition in scenes) Definitions.Add(definition.Name, definition);
        Survivors.Load();
        Load(scenes[0].Name);
        AdvanceLoads();
    }

    internal static void AdvanceLoads()
    {
        for (int i = 0; i < Loads.Count; i++)
        {
            var load = Loads[i];
            if (!load.Advance()) continue;
            Loads.RemoveAt(i);
            Activate(load);
            return;
        }
    }

    internal static void Stop()
    {
        Loads.Clear();
        UnloadOpen();
        Survivors.Unload();
        CallLists.Prune();
        ComponentIndex.Prune();
        Definitions.Clear();
        SceneLoaded.Clear();
    }

    private static SceneLoad Begin(string name, bool additive)
    {
        if (!Definitions.TryGetValue(name, out var definition)) throw new ArgumentException($"There is no scene \"{name}\".");
        var load = new SceneLoad(definition, additive);
        Loads.Add(load);
        return load;
    }

    private static void Activate(SceneLoad load)
    {
        if (!load.IsAdditive)
        {
            // A scene that was to be added belongs to the ones that are going.
            Loads.RemoveAll(other => other.IsAdditive);
            UnloadOpen();
            CallLists.Prune();
            Clock.NoteSceneLoad();
        }

        var scene = new Scene(load.Definition.Name);
        try
        {
            load.Definition.Build(scene);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, scene.Name);
        }

        Open.Add(scene);
        scene.Load();
        SceneLoaded.Raise(scene);
    }

    private static void UnloadOpen()
    {
        while (Open.Count > 0)
        {
            Open[^1].Unload();
            Open.RemoveAt(Open.Count - 1);
        }
    }
}
