/*
 * Turns throttle, gear and wheel speed into motor torque, and keeps the nitro reserve. In a
 * physics step FollowThrottle comes first, then UseNitro for each wheel, then TurnEngine, which
 * needs the curTorque that UseNitro chose. TurnEngine derives motorRPM from the driven wheels,
 * looks up an efficiency for it and hands the torque to Drive. wantedRPM is the wheel speed above
 * which Drive stops pulling.
 */
namespace PortVarrow.Gameplay;

public abstract partial class GearedVehicle
{
    private const float LimiterRpm = 5500;
    private const float LimitedRpm = 5200;
    private const float efficiencyTableStep = 250;
    private const float SpeedLimitBrake = 2000;

    private const float FullNitro = 100;
    private const float NitroToArm = 20;
    private const float NitroLeastSpeed = 50;

    // Of the reserve, a second and a wheel.
    private const float NitroBurnRate = 10;
    private const float NitroRefillRate = 5;

    /// <summary>
    /// One entry for each 250 rpm, starting at 0: 1900 rpm falls in entry 7, a factor of 1.
    /// </summary>
    private static readonly float[] efficiencyTable =
        [0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 0.95f, 0.8f, 0.7f, 0.6f, 0.5f, 0.45f, 0.4f,
         0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f];

    private float wantedRPM;

    public float motorRPM { get; private set; }

    public float curTorque { get; private set; } = 100;

    /// <summary>The nitro reserve, 0 to 100.</summary>
    public float powerShift { get; private set; } = FullNitro;

    /// <summary>Nitro is armed: it has refilled far enough since it last ran dry.</summary>
    public bool shifmotor { get; private set; }

    /// <summary>0 at idle, 1 where the automatic box shifts up.</summary>
    protected float Revs => (motorRPM - Setting.idleRPM) / (Setting.shiftUpRPM - Setting.idleRPM);

    /// <summary>
    /// Closes a tenth of the gap to accel times 5500 on each call, so full throttle from rest gives
    /// 550, then 1045.
    /// </summary>
    protected void FollowThrottle() => wantedRPM = 0.1f * LimiterRpm * accel + 0.9f * wantedRPM;

    /// <summary>Runs once for each wheel in a step. Returns whether nitro burns.</summary>
    protected bool UseNitro(bool allowed, SoundSource? sound, float volume, ParticleSystem? flame1, ParticleSystem? flame2)
    {
        bool burning = allowed && shift && shifmotor && currentGear > 1 && speed > NitroLeastSpeed;
        if (burning)
        {
            // Running dry disarms nitro until the reserve has climbed above 20 again, so a held
            // key can't make it flicker around zero.
            shifmotor = powerShift > 0;
            powerShift = Maths.MoveTowards(powerShift, 0, NitroBurnRate * Clock.DeltaTime);
            sound?.Volume = Maths.Lerp(sound.Volume, volume, 10 * Clock.DeltaTime);
            if (sound is { IsPlaying: false }) sound.Play();
        }
        else
        {
            shifmotor |= powerShift > NitroToArm;
            powerShift = Maths.MoveTowards(powerShift, FullNitro, NitroRefillRate * Clock.DeltaTime);
            sound?.Volume = Maths.MoveTowards(sound.Volume, 0, 2 * Clock.DeltaTime);
            if (sound is { Volume: 0, IsPlaying: true }) sound.Stop();
        }

        // Tested again after the drain, so the call that empties the reserve already falls back to
        // normal power.
        bool boosted = burning && powerShift > 0;
        curTorque = boosted ? Setting.shiftPower : Setting.Power;
        flame1?.Emitting = boosted;
        flame2?.Emitting = boosted;
        return burning;
    }

    /// <param name="freeRpm">What a driven wheel counts as while the engine is not driving it.</param>
    protected void TurnEngine(float freeRpm)
    {
        // In neutral, or with the handbrake on in gear 0 or 1, the revs follow freeRpm instead of
        // the wheels.
        bool runsFree = NeutralGear || (brake && currentGear < 2);
        (float sum, int driven) = (0, 0);
        foreach (var wheel in wheels)
        {
            if (wheel.drive) (sum, driven) = (sum + (runsFree ? freeRpm : wheel.collider.Rpm), driven + 1);
        }

        float ratio = Setting.gears[currentGear];
        // Blends in 5% of the new figure per step to smooth wheel jitter. Math.Max keeps the
        // average defined when no wheel is driven.
        motorRPM = 0.95f * motorRPM + 0.05f * Math.Abs(sum / Math.Max(driven, 1) * ratio);
        // Falling back by 300 rpm instead of clamping makes the engine bounce off its limiter.
        if (motorRPM > LimiterRpm) motorRPM = LimitedRpm;

        float torque = ratio * curTorque * efficiencyTable[Math.Min((int)(motorRPM / efficiencyTableStep), efficiencyTable.Length - 1)];
        foreach (var wheel in wheels)
        {
            if (wheel.drive) Drive(wheel.collider, torque);
        }
    }

    private void Drive(WheelCollider wheel, float torque)
    {
        // Above the speed limit the last branch also brakes. That torque holds until the next
        // step's wheel pass sets it anew.
        if (Math.Abs(wheel.Rpm) > Math.Abs(wantedRPM) || brake || accel == 0 || NeutralGear)
        {
            wheel.MotorTorque = 0;
        }
        else if (speed < (currentGear > 0 ? Setting.LimitForwardSpeed : Setting.LimitBackwardSpeed))
        {
            // Carrying over 0.9 of the last torque builds the pull up gradually: a steady 100
            // gives 100, 190, 271 and tends towards 1000.
            wheel.MotorTorque = torque + 0.9f * wheel.MotorTorque;
        }
        else
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = (0, SpeedLimitBrake);
        }
    }
}
