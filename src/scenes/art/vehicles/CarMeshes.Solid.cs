namespace PortVarrow.Scenes;

// What a car is solid as, drawn from the lines of its look, so that one who climbs onto it stands on what is drawn.
internal sealed partial class CarMeshes
{
    /// <summary>A block under the body's top line, which runs straight from one station to the next and flat along the cabin.</summary>
    /// <param name="halfWidth">May reach beyond the flanks, to wheels that stand out.</param>
    public void DrawSolidBody(MeshBuilder mesh, float halfWidth, float halfLength, float bottom)
    {
        float[] stations =
            [-halfLength, .. _shape.Stations().Where(z => Math.Abs(z) < halfLength && !_shape.Cabin.Contains(z)), halfLength];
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
}
