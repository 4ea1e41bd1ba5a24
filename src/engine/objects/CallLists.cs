using System.Reflection;

namespace PortVarrow.Engine;

/// <summary>The calls the engine makes on a component. Those up to <see cref="Quit"/> are made from lists.</summary>
internal enum Call { Start, Frame, LateFrame, PhysicsStep, Focus, Quit, Create, Enable, Disable, Destroy }

/// <summary>For each recurring call, the live components that override it, in the order they were enabled.</summary>
internal static class CallLists
{
    private const int ListedCalls = (int)Call.Quit + 1;
    private const int Orders = (int)CallOrder.Late + 1;

    private static readonly List<Component>[] Lists = [.. Enumerable.Range(0, ListedCalls * Orders).Select(_ => new List<Component>())];
    private static readonly Dictionary<Type, int> OverridesByType = [];

    public static void Enlist(Component component, bool started)
    {
        int wanted = OverridesOf(component.GetType()) & ~component.Listings;
        if (started) wanted &= ~Bit(Call.Start);
        component.Listings |= wanted;
        for (int call = 0; call < ListedCalls; call++)
        {
            if ((wanted & Bit((Call)call)) != 0) Lists[call * Orders + (int)component.Order].Add(component);
        }
    }

    /// <summary>Makes the call on every live component, those enabled meanwhile included, and drops the others.</summary>
    public static void Run(Call call)
    {
        for (int order = 0; order < Orders; order++)
        {
            var list = Lists[(int)call * Orders + order];
            int kept = 0;
            for (int i = 0; i < list.Count; i++)
            {
                var component = list[i];
                if (component.IsLive) component.Invoke(call);
                if (component.IsLive && call != Call.Start) list[kept++] = component;
                else component.Listings &= ~Bit(call);
            }

            list.RemoveRange(kept, list.Count - kept);
        }
    }

    /// <summary>Lets go of destroyed components in the lists that are seldom run.</summary>
    public static void Prune()
    {
        foreach (var list in Lists) list.RemoveAll(static component => component.IsDestroyed);
    }

    private static int Bit(Call call) => 1 << (int)call;

    private static int OverridesOf(Type type)
    {
        if (OverridesByType.TryGetValue(type, out int calls)) return calls;
        for (int call = 0; call < ListedCalls; call++)
        {
            Type[] parameters = (Call)call == Call.Focus ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{(Call)call}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component)) calls |= Bit((Call)call);
        }

        return OverridesByType[type] = calls;
    }
}
