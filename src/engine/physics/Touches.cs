using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PortVarrow.Engine;

/// <summary>Finds which colliders touch after a step, and tells their components what has changed since the step before.</summary>
internal static class Touches
{
    // Metres. The solver also keeps contacts that are merely near, and those count only while they push.
    private const float TouchingGap = 0.02f;

    // The first contact's two usage bits. A contact that stops a fast body ahead of time is solved without ever being valid.
    private const uint ValidOrSolved = 0x11;

    private static readonly List<Arbiter> Contacts = [];
    private static readonly List<Collider> Overlapping = [];

    private static Dictionary<long, Touch> _now = [];
    private static Dictionary<long, Touch> _before = [];

    public static void Update()
    {
        (_now, _before) = (_before, _now);
        _now.Clear();
        foreach (var body in Physics.Bodies)
        {
            foreach (var collider in body.Colliders) FindOverlaps(collider);
            if (!body.IsDynamic) continue;

            // A body's contacts come in the order in which the physics library made them, which differs from one process to
            // the next; the order of the shapes' ages does not. What is told first, and which contact stands for two
            // colliders, follows it. Most bodies touch one thing or none, and need no order.
            var contacts = body.Native.Contacts;
            if (contacts.Count < 2)
            {
                foreach (var arbiter in contacts) FindContact(arbiter);
                continue;
            }

            Contacts.Clear();
            foreach (var arbiter in contacts) Contacts.Add(arbiter);
            Ordering.ByShapes(Contacts);
            foreach (var arbiter in Contacts) FindContact(arbiter);
        }

        Contacts.Clear();

        foreach (var (key, touch) in _before)
        {
            if (!_now.ContainsKey(key)) Tell(touch, TouchPhase.Exit);
        }

        foreach (var (key, touch) in _now)
        {
            if (!_before.TryGetValue(key, out var earlier) || !earlier.IsCurrent) Tell(touch, TouchPhase.Enter);
            Tell(touch, TouchPhase.Stay);
        }
    }

    public static void Reset()
    {
        _now.Clear();
        _before.Clear();
    }

    private static long Key(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    // A trigger enters and is entered by anything; what is not a trigger enters triggers only, and looks among those. They are
    // found in the order of the trees, and noted in the order in which the colliders were made. A collider of a few convex parts
    // looks once round them all, and enters a trigger once, whichever of them meet it: a look in a tree costs more than a part.
    private static void FindOverlaps(Collider collider)
    {
        var shapes = collider.AllShapes;
        var box = shapes[0].WorldBoundingBox;
        for (int i = 1; i < shapes.Length; i++) box = JBoundingBox.CreateMerged(box, shapes[i].WorldBoundingBox);
        var near = collider.IsTrigger ? Physics.Near(box) : Physics.NearTriggers(box);
        Overlapping.Clear();
        foreach (var proxy in near)
        {
            var otherShape = proxy switch { PlacedShape placed => placed, Physics.TriggerProxy trigger => trigger.Shape, _ => null };
            if (otherShape == null) continue;
            var other = otherShape.Collider;
            bool wanted = other.Body == null ? other.IsTrigger : (other.IsTrigger || collider.IsTrigger) && collider.Id < other.Id;
            if (!wanted || Overlapping.Contains(other) || !Physics.CanMeet(collider, other)) continue;
            if (Meets(shapes, otherShape)) Overlapping.Add(other);
        }

        Ordering.ByAge(Overlapping);
        foreach (var other in Overlapping) _now[Key(collider, other)] = new Touch(collider, other, isTrigger: true);
        Overlapping.Clear();
    }

    private static bool Meets(RigidBodyShape[] shapes, PlacedShape other)
    {
        var b = other.RigidBody;
        foreach (var shape in shapes)
        {
            var a = shape.RigidBody;
            if (JBoundingBox.Disjoint(shape.WorldBoundingBox, other.WorldBoundingBox)) continue;
            if (NarrowPhase.Overlap(shape, other, a.Orientation, b.Orientation, a.Position, b.Position)) return true;
        }

        return false;
    }

    private static void FindContact(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!Physics.CollidersByShape.TryGetValue(data.Key.Key1, out var a)) return;
        if (!Physics.CollidersByShape.TryGetValue(data.Key.Key2, out var b)) return;
        if (a.Body != arbiter.Body1.Tag as Rigidbody) (a, b) = (b, a);
        for (int i = 0; i < 4; i++)
        {
            if ((data.UsageMask & ValidOrSolved << i) == 0) continue;
            var contact = i switch { 0 => data.Contact0, 1 => data.Contact1, 2 => data.Contact2, _ => data.Contact3 };
            Vector3 onA = arbiter.Body1.Position + contact.RelativePosition1;
            Vector3 onB = arbiter.Body2.Position + contact.RelativePosition2;
            if (contact.Impulse <= 0 && Vector3.Dot(onB - onA, contact.Normal) > TouchingGap) continue;
            _now[Key(a, b)] = new Touch(a, b, isTrigger: false) { Point = onA, NormalFromA = contact.Normal };
            return;
        }
    }

    private static void Tell(in Touch touch, TouchPhase phase)
    {
        if (!touch.IsCurrent) return;
        var (a, b) = (touch.A, touch.B);
        var (bodyOfA, bodyOfB) = (a.Body, b.Body);
        var relative = (bodyOfB?.VelocityBeforeStep ?? default) - (bodyOfA?.VelocityBeforeStep ?? default);
        Tell(a.Owner, bodyOfA, phase, touch.IsTrigger, new Collision(b, touch.Point, -touch.NormalFromA, relative));
        Tell(b.Owner, bodyOfB, phase, touch.IsTrigger, new Collision(a, touch.Point, touch.NormalFromA, -relative));
    }

    private static void Tell(SceneObject target, Rigidbody? body, TouchPhase phase, bool isTrigger, in Collision touch)
    {
        // A handler may add or remove components.
        for (int i = 0; target.TouchListeners > 0 && i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            if (SceneObject.IsToldOfTouches(component) && component.IsLive) component.Invoke(phase, isTrigger, touch);
            if (i < target.Components.Length && target.Components[i] != component) i--;
        }

        if (body != null && body.Owner != target) Tell(body.Owner, null, phase, isTrigger, touch);
    }

    private readonly struct Touch(Collider a, Collider b, bool isTrigger)
    {
        private readonly int _removals = a.Removals + b.Removals;

        public Collider A { get; } = a;

        public Collider B { get; } = b;

        public bool IsTrigger { get; } = isTrigger;

        public Vector3 Point { get; init; }

        public Vector3 NormalFromA { get; init; }

        public bool IsCurrent => A.Removals + B.Removals == _removals;
    }
}
