namespace PortVarrow.Scenes;

/// <summary>A stretch of a car's length, in metres from its middle.</summary>
internal readonly record struct Stretch(float Back, float Front)
{
    public float Middle => (Back + Front) / 2;

    public float Length => Front - Back;

    public bool Contains(float z) => z > Back && z < Front;
}

/// <summary>The lines from which a car's meshes are lofted. Heights are above the ground; the defaults make a saloon.</summary>
internal sealed record CarShape
{
    private const float CornerLength = 0.3f;

    public float Width { get; init; } = 1.84f;

    public float Length { get; init; } = 4.5f;

    public float Sill { get; init; } = 0.22f;

    /// <summary>Where the windows begin.</summary>
    public float Belt { get; init; } = 0.95f;

    public float Nose { get; init; } = 0.74f;

    public float Tail { get; init; } = 0.9f;

    public float Roof { get; init; } = 1.48f;

    public float RoofWidth { get; init; } = 1.36f;

    /// <summary>The cabin at the belt.</summary>
    public Stretch Cabin { get; init; } = new(-1.55f, 1.0f);

    /// <summary>The cabin at the roof.</summary>
    public Stretch RoofSpan { get; init; } = new(-1.0f, 0.35f);

    /// <summary>Lies clear of the wheel arches.</summary>
    public Stretch Door { get; init; } = new(-0.45f, 0.85f);

    /// <summary>The length of the blind panel at the cabin's back.</summary>
    public float RearPillar { get; init; } = 0.24f;

    /// <summary>Upright pillars besides the one behind the door.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [];

    /// <summary>Rows of seats behind the driver's.</summary>
    public IReadOnlyList<float> Benches { get; init; } = [-1.1f];

    public Vector3 Seat { get; init; } = new(-0.38f, 0.48f, -0.12f);

    public float WheelRadius { get; init; } = 0.35f;

    public float WheelWidth { get; init; } = 0.26f;

    /// <summary>How far the wheels stand out from the flanks.</summary>
    public float WheelOffset { get; init; } = 0.01f;

    public float Axle { get; init; } = 1.36f;

    public Color Rims { get; init; } = Coachwork.Chrome;

    /// <summary>Without roof, pillars or glass but for the windscreen: a roll cage stands over the seats.</summary>
    public bool IsOpen { get; init; }

    /// <summary>The front doors take the livery's second colour, as the roof always does.</summary>
    public bool HasTwoToneDoors { get; init; }

    public bool HasBeacons { get; init; }

    /// <summary>Draws what only this model has.</summary>
    public Action<MeshBuilder, CarShape>? Fittings { get; init; }

    public float ArchHalfLength => WheelRadius * 1.25f;

    public Vector3 Hub => new((Width - WheelWidth) / 2 + WheelOffset, WheelRadius, Axle);

    public Vector3 Headlamp => new(HalfWidthAt(Length / 2) - 0.24f, Nose - 0.14f, Length / 2 + 0.01f);

    public Vector3 TailLamp => new(HalfWidthAt(Length / 2) - 0.26f, Math.Min(Tail - 0.16f, Sill + 0.7f), -Length / 2 - 0.01f);

    public Vector3 Exhaust => new(Width * 0.27f, Sill + 0.02f, -Length / 2 - 0.09f);

    public Vector3 DoorHinge => new(-Width / 2, 0, Door.Front);

    /// <summary>Every place along the car where a line bends, from the tail to the nose.</summary>
    public float[] Stations()
    {
        float[] half = [Length / 2, Length / 2 - CornerLength, Axle - ArchHalfLength, Axle + ArchHalfLength];
        half = [.. half, Axle - ArchHalfLength * 0.55f, Axle + ArchHalfLength * 0.55f];
        float[] all = [.. half, .. half.Select(z => -z), Cabin.Back, Cabin.Front, Door.Back, Door.Front];
        return [.. all.Where(z => Math.Abs(z) <= Length / 2).Distinct().Order()];
    }

    public float HalfWidthAt(float z) => Width / 2 - 0.11f * Maths.InverseLerp(Length / 2 - CornerLength, Length / 2, Math.Abs(z));

    public float TopAt(float z)
    {
        float bonnet = Maths.InverseLerp(Cabin.Front, Length / 2, z);
        float boot = Maths.InverseLerp(Cabin.Back, -Length / 2, z);
        return Belt + (Nose - Belt) * bonnet * (0.3f + 0.7f * bonnet * bonnet) + (Tail - Belt) * boot * boot;
    }

    public float BottomAt(float z)
    {
        float arch = Maths.InverseLerp(ArchHalfLength, ArchHalfLength * 0.55f, Math.Abs(Math.Abs(z) - Axle));
        return Maths.Lerp(Sill, Math.Clamp(WheelRadius * 2 + 0.05f, Sill, TopAt(z) - 0.1f), arch);
    }

    /// <summary>The right flank's outline at a station, upwards: bottom, skirt, shoulder, top.</summary>
    public Vector3[] FlankAt(float z)
    {
        var (side, bottom, top) = (HalfWidthAt(z), BottomAt(z), TopAt(z));
        float skirt = bottom + 0.05f;
        return [new(side - 0.02f, bottom, z), new(side, skirt, z), new(side, Math.Max(top - 0.13f, skirt), z), new(side - 0.09f, top, z)];
    }
}
