using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

public abstract partial class GearedVehicle
{
    private const float UpShiftPause = 1;
    private const float DownShiftPause = 0.1f;
    private const float CrawlingSpeed = 5;

    private float shiftDelay;

    /// <summary>0 is reverse, or neutral with <see cref="NeutralGear"/>.</summary>
    public int currentGear { get; private set; }

    public bool NeutralGear { get; private set; } = true;

    /// <summary>In gear 0: it has come to a stop, so pulling back now drives backwards.</summary>
    public bool Backward { get; protected set; }

    public void ShiftUp()
    {
        if (Clock.TimeSinceSceneLoad < shiftDelay || currentGear >= Setting.gears.Count - 1) return;
        if (!Setting.automaticGear && currentGear == 0 && !NeutralGear) NeutralGear = true;
        else (currentGear, NeutralGear) = (currentGear + 1, false);
        shiftDelay = Clock.TimeSinceSceneLoad + UpShiftPause;
        Shifted(up: true);
    }

    public void ShiftDown()
    {
        if (Clock.TimeSinceSceneLoad < shiftDelay || (currentGear == 0 && !NeutralGear)) return;
        NeutralGear = !Setting.automaticGear && currentGear == 1;
        currentGear = Math.Max(0, currentGear - 1);
        shiftDelay = Clock.TimeSinceSceneLoad + DownShiftPause;
        Shifted(up: false);
    }

    protected virtual void Shifted(bool up) { }

    protected void ReadGearKeys()
    {
        if (Setting.automaticGear) return;
        if (TouchInput.WasPressed(Key.PageUp)) ShiftUp();
        if (TouchInput.WasPressed(Key.PageDown)) ShiftDown();
    }

    /// <param name="reverseBelow">The speed below which pulling back in first gear selects reverse.</param>
    protected void ShiftAutomatically(float reverseBelow)
    {
        if (!Setting.automaticGear) return;
        if (currentGear == 0 && accel > 0)
        {
            if (speed < CrawlingSpeed) ShiftUp();
        }
        else if (currentGear == 1 && accel < 0)
        {
            if (speed < reverseBelow) ShiftDown();
        }
        else if (motorRPM > Setting.shiftUpRPM && accel > 0 && speed > 10 && !brake)
        {
            ShiftUp();
        }
        else if (motorRPM < Setting.shiftDownRPM && currentGear > 1)
        {
            ShiftDown();
        }
    }

    /// <summary>
    /// In reverse the pedals change places: from here on, a positive <see cref="accel"/> drives and a negative one brakes.
    /// </summary>
    protected void SwapPedalsInReverse()
    {
        if (speed < 1) Backward = true;
        if (currentGear != 0 || !Backward) return;
        if (speed < -10 * Setting.gears[0]) accel = -accel;
        else Backward = false;
    }

    /// <summary>For a vehicle that is put away and brought out again at rest.</summary>
    protected void StopEngine()
    {
        currentGear = 0;
        NeutralGear = !Setting.automaticGear;
        motorRPM = 0;
        wantedRPM = 0;
    }
}
