namespace PortVarrow.Kits;

public sealed partial class CarController
{
    // Shares of full steering a second. Easing in more slowly at speed lets a tap of a key change lane.
    private const float SteerInRate = 6;
    private const float FastSteerInRate = 3;
    private const float SteerOutRate = 9;

    // Degrees beyond the angle that the grip allows, which the front tyres need in order to bite.
    private const float BiteAngle = 1.2f;
    private const float RearGripBonus = 1.15f;
    private const float DampingRatio = 0.55f;
    private const float WheelMassShare = 0.03f;

    private const float DriftFromSpeed = 4;
    private const float DriftSteerBonus = 1.6f;

    // Degrees between heading and travel, beyond which the car is turned back towards its way.
    private const float TolerableSlide = 6;
    private const float TolerableDrift = 40;
    private const float SlideRecovery = 0.35f;
    private const float SlideDamping = 5;

    private const float AirLevelling = 3;
    private const float TippedOver = 0.5f;
    private const float ResetAfterSeconds = 1.5f;
    private const float ResetLift = 1;

    private float _steer;
    private float _wheelbase;
    private float _stuckSeconds;

    private void FitWheels()
    {
        _wheelbase = Wheels[0].Owner.DistanceTo(Wheels[2].Owner);
        float carried = Body.Mass / Wheels.Length;
        float bounce = Handling.Bounce * MathF.Tau;
        for (int i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            float grip = Handling.Grip * (i < 2 ? 1 : RearGripBonus);
            (wheel.Spring, wheel.Damper) = (carried * bounce * bounce, 2 * DampingRatio * carried * bounce);
            wheel.Mass = Body.Mass * WheelMassShare;
            wheel.SuspensionDistance = Handling.Travel;
            wheel.LockedGrip = 0.33f;
            wheel.SidewaysFriction = new FrictionCurve(0.25f, grip, 1.5f, grip * 0.9f, 1);
        }
    }

    private void Steer(float wanted)
    {
        bool turningIn = Math.Abs(wanted) > Math.Abs(_steer) && wanted * _steer >= 0;
        float rate = turningIn ? Maths.Lerp(SteerInRate, FastSteerInRate, Speed / 30) : SteerOutRate;
        _steer = Maths.MoveTowards(_steer, wanted, rate * Clock.DeltaTime);

        float tightest = _wheelbase * Handling.Grip * Physics.Gravity.Length() / Math.Max(Speed * Speed, 1);
        float limit = (MathF.Atan(tightest) * Maths.Rad2Deg + BiteAngle) * (IsHandbrakeOn ? DriftSteerBonus : 1);
        Wheels[0].SteerAngle = Wheels[1].SteerAngle = _steer * Math.Min(limit, Handling.SteerAngle);

        // A locked wheel that gripped as well as a rolling one would stop the car instead of swinging its tail out.
        for (int i = 0; i < Wheels.Length; i++)
        {
            float grip = IsHandbrakeOn && i >= 2 ? 0.6f : 2;
            Wheels[i].ForwardFriction = new FrictionCurve(0.4f, grip, 1, grip, 1);
        }
    }

    private void Steady()
    {
        bool airborne = true;
        foreach (var wheel in Wheels) airborne &= wheel.Hit == null;
        if (!airborne) CatchSlide();
        else if (Body.Velocity.Length() > DriftFromSpeed) LevelOut();

        bool stuck = AutoReset && Owner.Up.Y < TippedOver && Body.Velocity.Length() < DriftFromSpeed;
        _stuckSeconds = stuck ? _stuckSeconds + Clock.DeltaTime : 0;
        if (_stuckSeconds < ResetAfterSeconds) return;
        Owner.SetPose(Owner.Position + Vector3.UnitY * ResetLift, Rotations.FromYaw(Owner.Forward.Heading()));
        Body.Halt();
    }

    private void CatchSlide()
    {
        if (Speed < DriftFromSpeed) return;
        var atRearAxle = Body.Velocity + Vector3.Cross(Body.AngularVelocity, -Owner.Forward * _wheelbase / 2);
        float slide = Maths.DeltaAngle(Owner.Forward.Heading(), atRearAxle.Heading());
        float excess = Math.Abs(slide) - (IsHandbrakeOn ? TolerableDrift : TolerableSlide);
        if (excess <= 0) return;
        float correction =
            MathF.CopySign(excess, slide) * SlideRecovery - Body.AngularVelocity.Y * SlideDamping * Maths.Clamp01(excess / 10);
        Body.AngularVelocity += Vector3.UnitY * correction * Clock.DeltaTime;
    }

    /// <summary>Turns a flying car so that it lands on its wheels.</summary>
    private void LevelOut()
    {
        var wanted = Vector3.Cross(Owner.Up, Vector3.UnitY) * AirLevelling / 2;
        Body.AngularVelocity = Vector3.Lerp(Body.AngularVelocity, wanted, Maths.Approach(AirLevelling, Clock.DeltaTime));
    }
}
