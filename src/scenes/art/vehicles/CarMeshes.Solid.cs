namespace PortVarrow.Scenes;

// What a car is solid as, drawn from the lines of its look, so that one who climbs onto it stands on what is drawn.
internal sealed partial class CarMeshes
{
    // Metres of the floor of an open car's well, where the body's underside is its floor.
    private const float FloorThickness = 0.02f;

    // Metres of the windscreen of an open car, behind its glass.
    private const float ScreenThickness = 0.04f;

    /// <summary>Without a roof: its cabin is a well round its seats, under a roll cage.</summary>
    public bool IsOpen => _shape.IsOpen;

    /// <summary>Where an open car's body gives way to the well between its doors.</summary>
    public Stretch Well => _shape.Door;

    /// <summary>A block under the body's top line, which runs straight from one station to the next and flat along the cabin.</summary>
    /// <param name="halfWidth">May reach beyond the flanks, to wheels that stand out.</param>
    public void DrawSolidBody(MeshBuilder mesh, float halfWidth, Stretch along, float bottom)
    {
        float[] stations =
            [along.Back, .. _shape.Stations().Where(z => along.Contains(z) && !_shape.Cabin.Contains(z)), along.Front];
        foreach (var (back, front) in stations.Zip(stations.Skip(1))) mesh.Loft(Section(back), Section(front), Color.White);

        Vector3[] Section(float z)
        {
            float top = _shape.TopAt(z);
            return [new(halfWidth, bottom, z), new(halfWidth, top, z), new(-halfWidth, top, z), new(-halfWidth, bottom, z)];
        }
    }

    /// <summary>
    /// The cabin from the belt to the top of the roof: the glass slopes in to the roof, and the roof's bevel to its top. The
    /// roof's lip over the glass is left out, since one hull round it would stand over steep glass.
    /// </summary>
    public void DrawSolidCabin(MeshBuilder mesh)
    {
        var (cabin, span, top) = (_shape.Cabin, _shape.RoofSpan, RoofSlab().Top / 2);
        var glass = Outline(High(span.Back), High(span.Front));
        mesh.Loft(Outline(Low(cabin.Back), Low(cabin.Front)), glass, Color.White);
        var roof = new Vector3(top.X, _shape.Roof, span.Middle);
        mesh.Loft(glass, Outline(roof - Vector3.UnitZ * top.Y, roof + Vector3.UnitZ * top.Y), Color.White);

        static Vector3[] Outline(Vector3 back, Vector3 front) => [Left(front), front, back, Left(back)];
    }

    /// <summary>
    /// An open car's well, part by part as it is drawn, for one who climbs in over its doors or drops in through its cage: the
    /// floor, the cushion, each backrest, each door with the side of the cage over it, and the windscreen. The cage's top is
    /// open between the bars along its sides.
    /// </summary>
    /// <param name="bottom">The body's underside.</param>
    public IEnumerable<Mesh> SolidWell(float bottom)
    {
        var door = _shape.Door;
        float floor = Math.Min(bottom, _shape.Sill - FloorThickness);
        var under = new Vector3(_shape.HalfWidthAt(door.Middle) * 2, _shape.Sill - floor, door.Length);
        yield return Coachwork.Model(mesh => mesh.Box(new Vector3(0, floor + under.Y / 2, door.Middle), under, Color.White));
        yield return Coachwork.Model(DrawCushion);
        yield return Coachwork.Model(DrawSeatBack);
        yield return Coachwork.Model(mesh => Mirrored(mesh, DrawSeatBack));
        foreach (float z in _shape.Benches) yield return Coachwork.Model(mesh => DrawBench(mesh, z));
        yield return Coachwork.Model(mesh => DrawSolidSide(mesh, floor));
        yield return Coachwork.Model(mesh => Mirrored(mesh, right => DrawSolidSide(right, floor)));

        float screen = _shape.Cabin.Front;
        Vector3[] glass = [Left(Low(screen)), Left(High(screen)), High(screen), Low(screen)];
        var behind = Array.ConvertAll(glass, corner => corner - Vector3.UnitZ * ScreenThickness);
        yield return Coachwork.Model(mesh => mesh.Loft(glass, behind, Color.White));
    }

    /// <summary>The right door from the floor to its top, and the side of the cage that stands on it.</summary>
    private void DrawSolidSide(MeshBuilder mesh, float floor)
    {
        mesh.Loft(Section(_shape.Door.Back), Section(_shape.Door.Front), Color.White);
        DrawCageSide(mesh);

        Vector3[] Section(float z)
        {
            var flank = _shape.FlankAt(z);
            return [flank[3] with { Y = floor }, flank[0] with { Y = floor }, flank[1], flank[2], flank[3]];
        }
    }

    private static void Mirrored(MeshBuilder mesh, Action<MeshBuilder> drawRight)
    {
        using (mesh.Mirrored()) drawRight(mesh);
    }
}
