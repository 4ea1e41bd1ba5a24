/*
 * Works out the suspension, brake and tyre impulses of a body's wheels and puts them straight into
 * its velocity. Solve first finds the ground under each wheel and applies the impulses kept from
 * the last step, then goes round the wheels several times, as each impulse changes the speeds that
 * the others see, and last reckons the slip. A Row holds one direction of push and its impulse so
 * far, while the wheel's spin takes the reaction. The body's mass must be up to date and its
 * velocity must already include the step's gravity.
 */
namespace PortVarrow.Engine;

// The wheels of a vehicle are solved together in impulses, before the world's step. Forces would let it creep down slopes.
public sealed partial class WheelCollider
{
    private const float Step = Clock.PhysicsStep;
    private const int Passes = 4;
    private const float SteepestGround = 0.5f;
    private const float GreatestLoad = 3;
    private const float PushOutShare = 0.2f;
    private const float FastestPushOut = 0.5f;

    // Metres a second; below this, slip is measured against it and not against the road speed.
    private const float SlowestRoadSpeed = 3;

    private Row _spring, _bumpStop, _forward, _sideways;
    private float _brakeImpulse;
    private float _extension;
    private float _staticLoad;

    private float Inertia => Mass * Radius * Radius / 2;

    internal static void Solve(Rigidbody body)
    {
        foreach (var wheel in body.Wheels) wheel.FindGround(body);
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in body.Wheels)
            {
                if (wheel.Hit != null) wheel.Relax(body);
            }
        }

        foreach (var wheel in body.Wheels) wheel.Finish(body);
    }

    private void FindGround(Rigidbody body)
    {
        _spin += MotorTorque * Step / Inertia;
        var up = body.Owner.Up;
        var top = Owner.Position + up * (Radius + SuspensionDistance / 2);
        bool found = Physics.RaycastStatics(
            top, -up, 2 * Radius + SuspensionDistance, Physics.MetBy(body.Owner.Layer) & ~Physics.Liquids, out var hit);
        // The ground's normal must lie within 60 degrees of the body's up (a cosine above 0.5), or
        // the wheel counts as off the ground.
        if (!found || Vector3.Dot(hit.Normal, up) <= SteepestGround)
        {
            (Hit, Lift) = (null, -SuspensionDistance / 2);
            _spin = Maths.MoveTowards(_spin, 0, BrakeTorque * Step / Inertia);
            ForgetImpulses();
            return;
        }

        Hit = new WheelHit(hit.Collider, hit.Point, hit.Normal, 0, 0);
        // Nought when the suspension is fully pressed in. With a radius of 0.3, a travel of 0.2
        // and a hit at 0.7, it is 0.1 and Lift is 0, mid-travel.
        _extension = hit.Distance - 2 * Radius;
        Lift = SuspensionDistance / 2 - _extension;
        _staticLoad = body.Mass * Physics.Gravity.Length() / body.Wheels.Count;
        var heading = body.Owner.ToWorldDirection(Rotations.Direction(SteerAngle));
        var right = Vector3.Cross(hit.Normal, heading).Unit();
        var arm = hit.Point - body.WorldCentre;

        // Starting from the last step's impulses is what lets a few passes hold a vehicle still.
        _spring.Begin(body, arm, hit.Normal, _spring.Impulse);
        _bumpStop.Begin(body, arm, hit.Normal, 0);
        _forward.Begin(body, arm, Vector3.Cross(right, hit.Normal), _forward.Impulse);
        _sideways.Begin(body, arm, right, _sideways.Impulse);
        // The kept impulses act on the wheel as well as the body; Relax takes them out of the spin
        // again before it finds new ones.
        _spin += (_brakeImpulse - _forward.Impulse * Radius) / Inertia;
    }

    private void Relax(Rigidbody body)
    {
        float load = Suspend(body);

        float freeSpin = _spin - _brakeImpulse / Inertia;
        // The impulse that would stop the wheel dead, as far as the brake can give it in one step,
        // so braking never turns the wheel backwards.
        _brakeImpulse = Math.Clamp(-freeSpin * Inertia, -BrakeTorque * Step, BrakeTorque * Step);
        _spin = freeSpin + _brakeImpulse / Inertia;

        float roadSpeed = Math.Abs(_forward.Speed(body));
        float groundSpeed = Math.Max(roadSpeed, Math.Abs(_sideways.Speed(body)));
        float reference = Math.Max(roadSpeed, SlowestRoadSpeed);

        freeSpin = _spin + _forward.Impulse * Radius / Inertia;
        float sliding = freeSpin * Radius - _forward.FreeSpeed(body);
        float slip = Math.Min(ForwardSlipGain * Math.Abs(sliding) / reference, ForwardFriction.ExtremumSlip);
        float limit = ForwardFriction.Grip(slip, groundSpeed) * load;
        // Each unit of impulse speeds up the contact by Softness and slows the tread by Radius *
        // Radius / Inertia, so this quotient just ends the sliding, if the grip allows.
        _forward.Set(body, Math.Clamp(sliding / (_forward.Softness + Radius * Radius / Inertia), -limit, limit));
        _spin = freeSpin - _forward.Impulse * Radius / Inertia;

        sliding = _sideways.FreeSpeed(body);
        // At 10 m/s with the tread at 7.5 this is 2 * 2.5 / 10 = 0.5, halfway from full side grip
        // to LockedGrip.
        float locking = groundSpeed < 1 ? 0 : 2 * (roadSpeed - Math.Abs(_spin) * Radius) / reference;
        slip = SidewaysSlipGain * Math.Abs(sliding) / reference;
        limit = SidewaysFriction.Grip(slip, groundSpeed) * Maths.Lerp(1, LockedGrip, locking) * load;
        _sideways.Set(body, Math.Clamp(-sliding / _sideways.Softness, -limit, limit));
    }

    /// <summary>Returns the impulse with which the tyre is pressed on the ground.</summary>
    private float Suspend(Rigidbody body)
    {
        float force = _staticLoad + Spring * (SuspensionDistance / 2 - Math.Max(_extension, 0));
        float damping = (Damper + Spring * Step) * Step;
        // Damping is taken at the speed that this impulse itself will leave, hence the divisor.
        // The spring can push but not pull, hence the floor of 0.
        _spring.Set(body, Math.Max(0, (force * Step - damping * _spring.FreeSpeed(body)) / (1 + damping * _spring.Softness)));

        // Short of the stop, the contact may close just fast enough to use up the travel in this
        // step. Past it, a fifth of the depth is undone each step, at 0.5 m/s at most.
        float leastSpeed = _extension >= 0 ? -_extension / Step : Math.Min(-PushOutShare * _extension / Step, FastestPushOut);
        _bumpStop.Set(body, Math.Max(0, (leastSpeed - _bumpStop.FreeSpeed(body)) / _bumpStop.Softness));
        // Caps only the load that grip is reckoned from; the body keeps the full impulses.
        return Math.Min(_spring.Impulse + _bumpStop.Impulse, GreatestLoad * _staticLoad * Step);
    }

    private void Finish(Rigidbody body)
    {
        if (Hit is not { } hit) return;
        float roadSpeed = _forward.Speed(body);
        float reference = Math.Max(Math.Abs(roadSpeed), SlowestRoadSpeed);

        // A driven wheel spins no faster than gives it the most grip.
        float mostSpin = ForwardFriction.ExtremumSlip * reference / ForwardSlipGain;
        if (MotorTorque > 0) _spin = Math.Min(_spin, (roadSpeed + mostSpin) / Radius);
        if (MotorTorque < 0) _spin = Math.Max(_spin, (roadSpeed - mostSpin) / Radius);
        Hit = hit with
        {
            ForwardSlip = ForwardSlipGain * (_spin * Radius - roadSpeed) / reference,
            SidewaysSlip = SidewaysSlipGain * _sideways.Speed(body) / reference,
        };
    }

    /// <summary>
    /// Keeps a wheel that lands later from starting with old pushes. The bump stop is not cleared,
    /// as Begin always starts it at 0.
    /// </summary>
    private void ForgetImpulses()
    {
        _spring = default;
        _forward = default;
        _sideways = default;
        _brakeImpulse = 0;
    }

    /// <summary>One direction in which the wheel pushes the body at the contact point.</summary>
    private struct Row
    {
        private Vector3 _axis;
        private Vector3 _lever;
        private Vector3 _spinPerImpulse;

        public float Impulse { get; private set; }

        /// <summary>The change of the contact's speed for each unit of impulse.</summary>
        public float Softness { get; private set; }

        public void Begin(Rigidbody body, Vector3 arm, Vector3 axis, float impulse)
        {
            _axis = axis;
            _lever = Vector3.Cross(arm, axis);
            Impulse = 0;
            _spinPerImpulse = body.SpinFrom(_lever);
            Softness = 1 / body.Mass + Vector3.Dot(_lever, _spinPerImpulse);
            Set(body, impulse);
        }

        public readonly float Speed(Rigidbody body) =>
            Vector3.Dot(body.Velocity, _axis) + Vector3.Dot(body.AngularVelocity, _lever);

        /// <summary>What the speed would be without this row's impulse.</summary>
        public readonly float FreeSpeed(Rigidbody body) => Speed(body) - Impulse * Softness;

        /// <summary>
        /// Takes the new total, not an addition: going from 30 to 50 pushes the body by 20, and a
        /// later pass can also take some back.
        /// </summary>
        public void Set(Rigidbody body, float impulse)
        {
            body.AddImpulse(_axis * (impulse - Impulse));
            body.AngularVelocity += _spinPerImpulse * (impulse - Impulse);
            Impulse = impulse;
        }
    }
}
