using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace PortVarrow.Engine;

/// <summary>
/// A solid or a trigger volume. It belongs to the nearest <see cref="Rigidbody"/> on or above its object; without one
/// it is static, costs nothing while it rests, and follows its object when that is moved.
/// </summary>
public abstract class Collider : Component
{
    // A collider on a child of its body is refitted once it has shifted this far (metres, or quaternion units).
    private const float ShiftTolerance = 2e-3f;

    private RigidBody? _staticBody;
    private RigidBodyShape[] _shapes = [];
    private Vector3 _builtScale;
    private bool _isAttached;
    private Physics.TriggerProxy? _trigger;

    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set { field = value; Rebuild(); } }

    /// <summary>
    /// Blocks nothing, and reports what enters it: the colliders of bodies, and other triggers if either is on a body.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (_isAttached) Listen(value);
        }
    }

    /// <summary>Null for a static collider, and while it is switched off.</summary>
    public Rigidbody? Body { get; private set; }

    public string Tag => Owner.Tag;

    /// <summary>The world box around it; meaningful while it is switched on.</summary>
    public Bounds Bounds
    {
        get
        {
            Physics.FollowMovedStatics();
            var bounds = Bounds.Empty;
            foreach (var shape in _shapes)
            {
                bounds = bounds.Including(shape.WorldBoundingBox.Min).Including(shape.WorldBoundingBox.Max);
            }

            return bounds;
        }
    }

    internal int Id { get; private set; }

    /// <summary>Counts the times it was switched off; a touch from before the last of them ends without an exit.</summary>
    internal int Removals { get; private set; }

    internal RigidBodyShape[] Shapes => _isAttached ? _shapes : [];

    /// <summary>Its shapes, attached or not: on a body each is convex, and a trigger has one.</summary>
    internal RigidBodyShape[] AllShapes => _shapes;

    /// <summary>The first shape of a convex collider, and a trigger's only one.</summary>
    internal PlacedShape Shape => (PlacedShape)_shapes[0];

    protected override void OnEnable()
    {
        if (Id == 0) Id = Physics.NextColliderId();
        Attach();
    }

    protected override void OnDisable()
    {
        Removals++;
        Detach();
    }

    /// <summary>Catches up with a move, a new scale or a new parent of its object.</summary>
    internal void Follow()
    {
        if (!_isAttached) return;
        if (FindBody() != Body || Vector3.DistanceSquared(Owner.Scale, _builtScale) > ShiftTolerance * ShiftTolerance)
        {
            Rebuild();
        }
        else if (Body == null)
        {
            (_staticBody!.Position, _staticBody.Orientation) = (Owner.ToWorld(Centre), Owner.Rotation);
        }
        else if (Owner != Body.Owner)
        {
            var (offset, turn) = PoseOnBody();
            bool shifted = Vector3.Distance(offset, Shape.Offset) > ShiftTolerance || (turn - Shape.Turn).Length() > ShiftTolerance;
            if (shifted) FitToBody();
        }
    }

    internal void FitToBody()
    {
        var (offset, turn) = PoseOnBody();
        foreach (PlacedShape shape in _shapes) (shape.Offset, shape.Turn) = (offset, turn);
    }

    private protected void Rebuild()
    {
        bool attached = _isAttached;
        Detach();
        _shapes = [];
        if (attached) Attach();
    }

    /// <summary>The shape about its own middle, at the object's world scale.</summary>
    private protected abstract RigidBodyShape MakeConvex(Vector3 scale);

    private protected virtual RigidBodyShape[] MakeShapes(Vector3 scale) => [new PlacedShape(this, MakeConvex(scale))];

    private Rigidbody? FindBody()
    {
        for (var candidate = Owner; candidate != null; candidate = candidate.Parent)
        {
            if (candidate.Get<Rigidbody>() is { IsDestroyed: false } body) return body;
        }

        return null;
    }

    private (Vector3 Offset, Quaternion Turn) PoseOnBody()
    {
        var root = Body!.Owner;
        if (root == Owner) return (Centre * Owner.Scale - Body.CentreOfMass, Quaternion.Identity);
        var offset = root.ToLocalDirection(Owner.ToWorld(Centre) - root.Position);
        return (offset - Body.CentreOfMass, Quaternion.Conjugate(root.Rotation) * Owner.Rotation);
    }

    private void Attach()
    {
        _isAttached = true;
        Body = FindBody();
        if (_shapes.Length == 0 || _builtScale != Owner.Scale)
        {
            _builtScale = Owner.Scale;
            _shapes = MakeShapes(Vector3.Max(Vector3.Abs(_builtScale), new Vector3(1e-3f)));
        }

        foreach (var shape in _shapes) Physics.CollidersByShape[shape.ShapeId] = this;
        if (Body != null)
        {
            FitToBody();
            Body.Add(this);
        }
        else
        {
            foreach (var shape in _shapes)
            {
                if (shape is PlacedShape placed) (placed.Offset, placed.Turn) = (Vector3.Zero, Quaternion.Identity);
            }
            _staticBody ??= Physics.CreateStaticBody(this);
            (_staticBody.Position, _staticBody.Orientation) = (Owner.ToWorld(Centre), Owner.Rotation);
            foreach (var shape in _shapes) _staticBody.AddShape(shape, MassInertiaUpdateMode.Preserve);
            Owner.StaticColliders++;
        }

        if (IsTrigger) Listen(true);
    }

    // A trigger's one shape stands in the tree of triggers too, where what is not a trigger looks for what it enters.
    private void Listen(bool asTrigger)
    {
        if (_trigger != null) Physics.RemoveTrigger(_trigger);
        if (asTrigger) _trigger = Physics.AddTrigger(_trigger, Shape);
    }

    private void Detach()
    {
        if (!_isAttached) return;
        _isAttached = false;
        if (_trigger != null) Physics.RemoveTrigger(_trigger);
        foreach (var shape in _shapes) Physics.CollidersByShape.Remove(shape.ShapeId);
        if (Body != null)
        {
            Body.Remove(this);
            Body = null;
            return;
        }

        _staticBody!.ClearShapes(MassInertiaUpdateMode.Preserve);
        Owner.StaticColliders--;
    }

    protected override void OnDestroy()
    {
        if (_staticBody != null) Physics.World.Remove(_staticBody);
    }
}
