using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

/// <summary>A car that glides round a closed list of waypoints and stops while something stands in front of it.</summary>
public sealed class CarAutoDriverScript : Component
{
    /// <summary>Metres within which a waypoint counts as reached.</summary>
    private const float Reach = 1;

    public required IReadOnlyList<SceneObject> waypoints { get; init; }

    public int startIndex { get; init; }

    public int currentIndex { get; private set; }

    /// <summary>Metres a second.</summary>
    public float moveSpeed { get; init; } = 10;

    public float turnSpeed { get; init; } = 5;

    public Vector3 triggerSize { get; init; } = new(2, 1, 4);

    public Vector3 triggerOffset { get; init; } = new(0, 0.5f, 2);

    public string obstacleTag { get; init; } = TagNames.TrafficCar;

    public bool isBlocked { get; private set; }

    public IReadOnlyList<SceneObject> wheels { get; init; } = [];

    /// <summary>Degrees a second.</summary>
    public float wheelRotationSpeed { get; init; } = 360;

    public void SetBlocked(bool blocked) => isBlocked = blocked;

    /// <summary>There is nothing to do: the wheels turn only while the car moves.</summary>
    public void StopWheels() { }

    protected override void OnStart()
    {
        currentIndex = Math.Clamp(startIndex, 0, Math.Max(waypoints.Count - 1, 0));
        if (waypoints.Count > 0) Owner.Position = waypoints[currentIndex].Position;
        if (currentIndex + 1 < waypoints.Count) Owner.LookAt(waypoints[currentIndex + 1].Position);

        var front = Owner.Child("FrontTrigger", triggerOffset);
        front.Layer = Layers.Triggers;
        front.Add(new BoxCollider { Size = triggerSize, IsTrigger = true });
        front.Add(new CarTriggerHelper { obstacleTag = obstacleTag }).SetParent(this);
    }

    // In the physics step, so that its kinematic body pushes what it meets and is drawn smoothly.
    protected override void OnPhysicsStep()
    {
        if (waypoints.Count == 0 || isBlocked) return;
        var way = waypoints[currentIndex].Position - Owner.Position;
        if (way != Vector3.Zero)
        {
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.LookAlong(way), Maths.Clamp01(Clock.DeltaTime * turnSpeed));
        }

        Owner.Position += Owner.Forward * moveSpeed * Clock.DeltaTime;
        if (way.Length() < Reach) currentIndex = (currentIndex + 1) % waypoints.Count;
        var spin = Rotations.FromEuler(wheelRotationSpeed * Clock.DeltaTime, 0, 0);
        for (int i = 0; i < wheels.Count; i++) wheels[i].LocalRotation *= spin;
    }

    /// <summary>The box in front of the car, whose middle lies at its bumper.</summary>
    public sealed class CarTriggerHelper : Component
    {
        // Shared by every box: triggers are told on the main thread, one at a time. Emptied after each look, or what it last
        // found would hold that city in memory after a reload, until some car next looks.
        private static readonly List<Collider> InFront = [];

        private readonly List<Collider> _ahead = [];
        private CarAutoDriverScript? carDriver;
        private Collider? _blocker;

        public string obstacleTag { get; init; } = TagNames.TrafficCar;

        public string playerTag { get; init; } = TagNames.Player;

        public string playerCarTag { get; init; } = TagNames.PlayerCar;

        public void SetParent(CarAutoDriverScript car) => carDriver = car;

        protected override void OnTriggerEnter(Collider other)
        {
            if (!Counts(other) || !IsAhead(other)) return;
            if (!_ahead.Contains(other)) _ahead.Add(other);
            BlockBy(other);
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (!Counts(other)) return;
            _ahead.Remove(other);
            BlockBy(null);
        }

        // Whatever leaves the box frees the car, but what came in ahead and still stands there stops it again at once:
        // someone walking out past a car left in the way does not let it drive into that car. What came in beside the
        // bumper, as a car waiting just round a corner does while this one turns, stops it once it reaches ahead.
        protected override void OnTriggerStay(Collider other)
        {
            if (!_ahead.Contains(other))
            {
                if (!Counts(other) || !IsAhead(other)) return;
                _ahead.Add(other);
            }

            if (_blocker == null) BlockBy(other);
        }

        // A collider that is switched off inside the box gives no exit.
        protected override void OnFrame()
        {
            for (int i = _ahead.Count - 1; i >= 0; i--)
            {
                if (!_ahead[i].IsLive) _ahead.RemoveAt(i);
            }

            if (_blocker is { IsLive: false }) BlockBy(null);
        }

        // Nor does the box itself when it is switched off.
        protected override void OnDisable() => _ahead.Clear();

        /// <summary>Whether it reaches into the half of the box beyond the bumper, not only in beside the car's nose.</summary>
        private bool IsAhead(Collider other)
        {
            var size = Owner.Require<BoxCollider>().Size;
            var front = Owner.Position + Owner.Forward * (size.Z / 4);
            bool ahead = Physics.OverlapBox(front, size with { Z = size.Z / 2 }, Owner.Rotation, LayerMask.Of(other.Owner.Layer), InFront)
                .Contains(other);
            InFront.Clear();
            return ahead;
        }

        private bool Counts(Collider other) => other.Tag == obstacleTag || other.Tag == playerTag || other.Tag == playerCarTag;

        private void BlockBy(Collider? blocker)
        {
            _blocker = blocker;
            carDriver?.SetBlocked(blocker != null);
        }
    }
}
