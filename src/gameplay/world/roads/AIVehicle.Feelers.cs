namespace PortVarrow.Gameplay;

public sealed partial class AIVehicle
{
    private const float SecondsBeforeBackingOff = 3;
    private const float SecondsClearBeforeDrivingOn = 1;

    /// <summary>The cosine of the widest angle between two vehicles of one queue.</summary>
    private const float SameHeading = 0.5f;

    /// <summary>Degrees of steering away from what the rays hit.</summary>
    private float raycastSteer;
    private float waitingTime;
    private float stopTimer;
    private float hittingTimer;

    /// <summary>The side rays reach five times this, the middle one seven times.</summary>
    public float rayCastLentgh { get; init; } = 1;

    /// <summary>How far the side rays spread.</summary>
    public float rayCastAngle { get; init; } = 1;

    public LayerMask layerMask { get; init; }

    /// <summary>It is blocked: it waits, then backs off until its rays are clear.</summary>
    public bool RearGear { get; private set; }

    /// <summary>Casts the three rays. The pull is to the right.</summary>
    private (float Pull, bool Touched) Feel()
    {
        float leftPull = 0;
        float rightPull = 0;
        bool touched = false;
        for (int side = -1; side <= 1; side++)
        {
            float reach = (side == 0 ? 7 : 5) * rayCastLentgh;
            var direction = Nose.ToWorldDirection(new Vector3(side * rayCastAngle, 0, reach));
            if (!Physics.Raycast(Nose.ToWorld(Vector3.UnitX * side), direction, reach, layerMask, out var hit, Owner)) continue;
            if (JoinsQueueBehind(hit.Collider)) continue;

            touched = true;
            if (side != 0 && vehicleSpeed > 10) currentFwdSpeed--;
            if (side > 0) rightPull = hit.Distance - 10;
            else leftPull = side == 0 ? 5 : 10 - hit.Distance;
            if (side == 0 && hit.Distance < 3.5f) BeBlocked(5, 10);
            if (side != 0 && hit.Distance < 0.5f) BeBlocked(side < 0 ? 2 : 2.5f, 5);
        }

        return (leftPull + rightPull, touched);
    }

    private bool JoinsQueueBehind(Collider hit)
    {
        if (hit.Owner.GetInParents<AIVehicle>() is not { trafficStop: true, AIActive: true } ahead) return false;
        if (Vector3.Dot(ahead.Owner.Forward, Owner.Forward) <= SameHeading) return false;
        (AIBrake, trafficStop) = (ahead.AIBrake, true);
        return true;
    }

    private void BeBlocked(float shortestWait, float longestWait)
    {
        if (waitingTime == 0 && !RearGear)
        {
            waitingTime = Rng.Range(shortestWait, longestWait);
            horn?.Play();
        }

        RearGear = true;
    }

    private void GetUnblocked(bool touched)
    {
        if (waitingTime > 0)
        {
            waitingTime = Maths.MoveTowards(waitingTime, 0, Clock.DeltaTime);
        }
        else if (touched)
        {
            stopTimer = Maths.MoveTowards(stopTimer, SecondsBeforeBackingOff, Clock.DeltaTime);
            AIBrake |= stopTimer < SecondsBeforeBackingOff;
            hittingTimer = 0;
        }
        else
        {
            hittingTimer = Maths.MoveTowards(hittingTimer, SecondsClearBeforeDrivingOn, Clock.DeltaTime);
            if (hittingTimer == SecondsClearBeforeDrivingOn) (stopTimer, RearGear) = (0, false);
        }
    }
}
