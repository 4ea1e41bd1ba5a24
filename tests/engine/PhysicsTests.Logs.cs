/*
 * Records physics callbacks as text in the order they arrive, so that a test can compare a whole
 * history with one list, and drives a kinematic body through its position.
 */
namespace PortVarrow.Tests;

// What the physics tests put on their bodies to watch them.
public sealed partial class PhysicsTests
{
    private sealed class Mover : Component
    {
        /// <summary>
        /// Gives 6 units a second, the speed that the test of even motion expects.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Position += new Vector3(6 * Clock.DeltaTime, 0, 0);
    }

    private sealed class StayLog : Component
    {
        public List<string> Others { get; } = [];

        protected override void OnCollisionStay(Collision collision) => Others.Add(collision.Other.Name);
    }

    private sealed class TouchLog : Component
    {
        public List<string> Lines { get; } = [];

        /// <summary>
        /// Overwritten by a new contact, so it holds the latest one, and the default before the
        /// first.
        /// </summary>
        public Collision LastHit { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Lines.Add($"enter {other.Owner.Name}");

        protected override void OnTriggerExit(Collider other) => Lines.Add($"exit {other.Owner.Name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            LastHit = collision;
            Lines.Add($"hit {collision.Other.Name}");
        }

        protected override void OnCollisionExit(Collision collision) => Lines.Add($"left {collision.Other.Name}");
    }
}
