/*
 * Files each component under its class and every base short of Component; destruction only marks
 * those types, and Prune later sweeps just their lists.
 */
namespace PortVarrow.Engine;

/// <summary>The components of the loaded scenes by type, so that a lookup need not walk every object.</summary>
internal static class ComponentIndex
{
    private static readonly Dictionary<Type, List<Component>> ByType = [];
    private static readonly HashSet<Type> Stale = [];

    public static void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            if (!ByType.TryGetValue(type, out var list)) ByType[type] = list = [];
            list.Add(component);
        }
    }

    public static void NoteDestroyed(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!) Stale.Add(type);
    }

    /// <summary>
    /// The index's own list, not a copy: it can hold destroyed components until Prune, and a later
    /// Add grows it.
    /// </summary>
    public static List<Component>? Of(Type type) => ByType.GetValueOrDefault(type);

    public static void Prune()
    {
        // A noted type may have no list, as components enter only with a loaded scene.
        foreach (var type in Stale) Of(type)?.RemoveAll(static component => component.IsDestroyed);
        Stale.Clear();
    }
}
