namespace PortVarrow.Kits;

/// <summary>
/// Keeps a camera's near plane out of the drawn faces that the boom's lines missed: a thin bar can pass between the lines of the
/// tube, and a small thing can stand beside the pivot. Whatever still cuts the lens is faded if it is small, and otherwise the
/// camera comes in further until it is clear, or moves aside.
/// </summary>
internal sealed class BoomLens(DrawnRegion region, BoomFades fades, BoomAside aside)
{
    // Metres by which the camera comes in while its lens is still cut, and how often it tries.
    private const float StepIn = 0.25f;
    private const int MostPasses = 8;

    // Nearer the pivot than this, metres, the picture is the target's face: the eye tries to move aside before it comes so near.
    internal const float CloseUp = 1.5f;

    // Over a vehicle and nearer its roof than this, metres, the picture is the roof: the eye moves aside rather than come so near.
    private const float OverTheRoof = 0.5f;

    /// <param name="reach">The share of the boom that walls leave free.</param>
    /// <param name="extension">The share of the boom let out, which comes in while the lens is cut.</param>
    /// <param name="body">The bounds of the target's body, which the lens test leaves out.</param>
    public Vector3 Clear(Vector3 eye, Vector3 pivot, Vector3 wanted, float reach, ref float extension, Bounds body, float seconds)
    {
        var looked = aside.TakeLook();
        if (Camera.Main is not { } lens) return eye;
        // The lens looks back along the boom, however near the pivot it has come.
        float length = Vector3.Distance(pivot, wanted);
        if (length < BoomWalls.ShortestReach) return eye;
        var rotation = Rotations.LookAlong(pivot - wanted);
        bool triedAside = false;
        Vector3 elsewhere;
        fades.FadePeopleAround(eye);
        for (int pass = 0; pass < MostPasses; pass++)
        {
            // People count too.
            if (!region.IsCut(eye, rotation, lens.NearClip, lens.HalfExtent, out var cut, withFigures: true) || cut == null)
            {
                // Come in so near, the eye is over the roof of a tall vehicle or in it, whose faces the boom's lines pass through:
                // a van backed under a tree's crown, which hangs over its roof. It moves aside, as from a person's face.
                if (IsOnBody(body, eye, lens)) break;
                aside.Cleared(rotation);
                return eye;
            }

            if (fades.FadeCut(cut)) continue;

            float shortest = BoomWalls.ShortestReach / Math.Max(length, BoomWalls.ShortestReach);
            float next = Math.Max(extension - StepIn / Math.Max(length, StepIn), shortest);
            if (!triedAside && next * length < CloseUp)
            {
                triedAside = true;
                if (aside.MoveAside(pivot, wanted, reach, lens, body, out elsewhere)) return elsewhere;
            }

            if (extension <= shortest) break;
            extension = next;
            eye = Vector3.Lerp(pivot, wanted, extension);
        }

        // Stepped in to the pivot, the eye would be inside the target's head with the lens still cut beside it.
        if (!triedAside && aside.MoveAside(pivot, wanted, reach, lens, body, out elsewhere)) return elsewhere;
        return aside.Hold(eye, looked, lens, body, seconds);
    }

    /// <summary>Whether <paramref name="eye"/> is in the target's body, or over it so near that the picture is its roof.</summary>
    public static bool IsOnBody(Bounds body, Vector3 eye, Camera lens)
    {
        var (near, above) = (new Vector3(lens.NearClip), new Vector3(lens.NearClip, OverTheRoof, lens.NearClip));
        return !body.IsEmpty && new Bounds(body.Min - near, body.Max + above).Contains(eye);
    }
}
