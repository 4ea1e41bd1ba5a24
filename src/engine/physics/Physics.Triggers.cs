using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

// Triggers in a tree of their own: what is not a trigger enters only triggers, so it looks among those rather than among all
// the city's solids round it, which are most of what it touches.
public static partial class Physics
{
    private static readonly List<TriggerProxy> TriggerProxies = [];
    private static readonly List<IDynamicTreeProxy> TriggerCandidates = [];
    private static DynamicTree? _triggers;

    private static DynamicTree Triggers => _triggers ??= new DynamicTree(static (_, _) => false);

    /// <summary>
    /// Puts a trigger's shape into the tree of triggers, as <paramref name="proxy"/> if it has stood for the collider
    /// before: a collider is switched off and on again many times, as a car of the traffic is.
    /// </summary>
    internal static TriggerProxy AddTrigger(TriggerProxy? proxy, PlacedShape shape)
    {
        proxy ??= new TriggerProxy();
        (proxy.Shape, proxy.Tree, proxy.IsListed) = (shape, Triggers, true);
        proxy.Tree.AddProxy(proxy, active: false);
        proxy.Fitted = proxy.WorldBoundingBox;
        TriggerProxies.Add(proxy);
        return proxy;
    }

    internal static void RemoveTrigger(TriggerProxy proxy)
    {
        if (!proxy.IsListed) return;
        proxy.IsListed = false;

        // A tree of an earlier run is gone with its triggers.
        if (proxy.Tree != _triggers) return;
        proxy.Tree.RemoveProxy(proxy);
        TriggerProxies.Remove(proxy);
    }

    /// <summary>The triggers whose boxes meet <paramref name="box"/>, once <see cref="FitTriggers"/> has followed their moves.</summary>
    internal static List<IDynamicTreeProxy> NearTriggers(in JBoundingBox box)
    {
        TriggerCandidates.Clear();
        _triggers?.Query(TriggerCandidates, box);
        return TriggerCandidates;
    }

    /// <summary>Refits the tree of triggers to where their shapes are now: once a step, before it is asked.</summary>
    internal static void FitTriggers()
    {
        foreach (var proxy in TriggerProxies)
        {
            // Most triggers stand still, and a refit is a new place in the tree.
            var box = proxy.WorldBoundingBox;
            if (box.Min == proxy.Fitted.Min && box.Max == proxy.Fitted.Max) continue;
            proxy.Tree.Update(proxy);
            proxy.Fitted = box;
        }
    }

    private static void ResetTriggers()
    {
        _triggers = null;
        TriggerProxies.Clear();
        TriggerCandidates.Clear();
    }

    /// <summary>Stands for a trigger's shape in the tree of triggers; the shape itself is in the world's tree.</summary>
    internal sealed class TriggerProxy : IDynamicTreeProxy
    {
        public PlacedShape Shape { get; set; } = null!;

        public DynamicTree Tree { get; set; } = null!;

        /// <summary>Whether it stands in <see cref="Tree"/> now.</summary>
        public bool IsListed { get; set; }

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => Shape.WorldBoundingBox;

        /// <summary>The box the tree last took.</summary>
        public JBoundingBox Fitted { get; set; }
    }
}
