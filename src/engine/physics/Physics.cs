using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace PortVarrow.Engine;

/// <summary>The world of bodies and colliders: which layers meet, and what lies where.</summary>
public static partial class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    private static readonly int[] IgnoredLayers = new int[32];
    private static readonly List<SceneObject> MovedStatics = [];
    private static World? _world;
    private static int _colliderCount;

    /// <summary>The simulated bodies, parents before their children.</summary>
    internal static List<Rigidbody> Bodies { get; } = [];

    internal static Dictionary<ulong, Collider> CollidersByShape { get; } = [];

    internal static World World => _world ??= new World
    {
        Gravity = Gravity,
        BroadPhaseFilter = new PairFilter(),

        // Even on one thread, the regular solver does not repeat exactly once several bodies touch, as in a crowd.
        SolveMode = SolveMode.Deterministic,
    };

    /// <summary>The layers that wheels sink into. A body still strikes the solids on them.</summary>
    public static LayerMask Liquids { get; set; }

    /// <summary>
    /// From now on, colliders on <paramref name="layer"/> neither hit nor trigger those on <paramref name="others"/>.
    /// </summary>
    public static void Ignore(int layer, LayerMask others)
    {
        IgnoredLayers[layer] |= others.Bits;
        for (int other = 0; other < IgnoredLayers.Length; other++)
        {
            if (others.Contains(other)) IgnoredLayers[other] |= 1 << layer;
        }
    }

    internal static LayerMask MetBy(int layer) => new(~IgnoredLayers[layer]);

    /// <summary>Whether the two collide, their layers and bodies considered.</summary>
    public static bool CanMeet(Collider a, Collider b) =>
        a.Body != b.Body && MetBy(a.Owner.Layer).Contains(b.Owner.Layer)
        && (a.Body?.Group == null || a.Body.Group != b.Body?.Group);

    internal static Collider ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is PlacedShape placed ? placed.Collider : (Collider)((Jitter2.Collision.Shapes.RigidBodyShape)proxy).RigidBody.Tag!;

    internal static int NextColliderId() => ++_colliderCount;

    internal static RigidBody CreateStaticBody(Component tag)
    {
        var body = World.CreateRigidBody();
        body.MotionType = MotionType.Static;
        body.Friction = 0;
        body.Damping = (0, 0);
        body.Tag = tag;
        return body;
    }

    internal static void Enlist(Rigidbody body)
    {
        int index = Bodies.Count;
        while (index > 0 && Bodies[index - 1].Depth > body.Depth) index--;
        Bodies.Insert(index, body);
    }

    internal static void NoteMoved(SceneObject withStaticColliders) => MovedStatics.Add(withStaticColliders);

    internal static void FollowMovedStatics()
    {
        for (int i = 0; i < MovedStatics.Count; i++)
        {
            foreach (var component in MovedStatics[i].Components) (component as Collider)?.Follow();
        }

        MovedStatics.Clear();
    }

    /// <summary>Puts every body's object <paramref name="fraction"/> of the way through the last step.</summary>
    internal static void ShowPoses(float fraction)
    {
        // All moves by code are noted first, because showing a parent moves its children too.
        foreach (var body in Bodies) body.NoteMoves();
        foreach (var body in Bodies) body.Show(fraction);
    }

    internal static void Step()
    {
        if (_world == null) return;
        FollowMovedStatics();
        for (int i = Bodies.Count - 1; i >= 0; i--) Bodies[i].BeforeStep();
        foreach (var body in Bodies)
        {
            foreach (var joint in body.Joints) joint.Engage();
        }

        _world.Step(Clock.PhysicsStep, multiThread: false);
        foreach (var body in Bodies) body.AfterStep();
        foreach (var body in Bodies) body.Show(1);
        FitTriggers();
        Touches.Update();
        ForgetLooks();
    }

    internal static void Reset()
    {
        _world?.Dispose();
        _world = null;
        _colliderCount = 0;
        Liquids = default;
        Array.Clear(IgnoredLayers);
        MovedStatics.Clear();
        RayMet.Clear();
        ResetTriggers();
        Touches.Reset();
    }

    private sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (a, b) = (ColliderOf(proxyA), ColliderOf(proxyB));
            return !a.IsTrigger && !b.IsTrigger && CanMeet(a, b);
        }
    }
}
