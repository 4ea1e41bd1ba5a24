namespace PortVarrow.Tests;

public sealed class DrawnGeometryTests : EngineTest
{
    private readonly Scene _scene;

    public DrawnGeometryTests() => _scene = Start();

    // A slab like an awning, 4 m wide, 2 m deep and 0.2 m thick, its middle 3 m up; and a wall 6 m wide and 4 m high at z = 5.
    private MeshRenderer Awning() => Solid("Awning", new Vector3(0, 3, 0), new Vector3(4, 0.2f, 2));

    private MeshRenderer Wall() => Solid("Wall", new Vector3(0, 2, 5), new Vector3(6, 4, 0.3f));

    [Theory]
    [InlineData(0, 3, 0, true)]
    [InlineData(1.9f, 3.05f, -0.9f, true)]
    [InlineData(0, 2.5f, 0, false)]
    [InlineData(0, 3.5f, 0, false)]
    [InlineData(3, 3, 0, false)]
    public void APointInsideASlabIsEnclosedAndOneBesideItIsNot(float x, float y, float z, bool inside)
    {
        var awning = Awning();
        Assert.Equal(inside, DrawnGeometry.Encloses(new Vector3(x, y, z), out var solid));
        Assert.Equal(inside ? awning : null, solid);
    }

    [Fact]
    public void ALineMeetsTheNearFaceFromTheFrontAndTheFarOneFromBehind()
    {
        var wall = Wall();
        Assert.True(DrawnGeometry.Linecast(new Vector3(0, 1, 0), new Vector3(0, 1, 10), out var hit));
        Assert.Equal((wall, false), (hit.Renderer, hit.FromBehind));
        Assert.Equal(4.85f, hit.Distance, 0.001f);
        Assert.True(DrawnGeometry.Linecast(new Vector3(0, 1, 5), new Vector3(0, 1, 10), out hit));
        Assert.Equal((wall, true), (hit.Renderer, hit.FromBehind));
        Assert.Equal(0.15f, hit.Distance, 0.001f);
        Assert.False(DrawnGeometry.Linecast(new Vector3(0, 1, 0), new Vector3(0, 1, 4.8f), out _));
        Assert.False(DrawnGeometry.Linecast(new Vector3(0, 5, 0), new Vector3(0, 5, 10), out _));
    }

    [Fact]
    public void WhatMovesTurnsOrIsLeftOutIsTakenAsItStandsNow()
    {
        var wall = Wall();
        var (from, to) = (new Vector3(0, 1, 0), new Vector3(0, 1, 10));
        Assert.False(DrawnGeometry.Linecast(from, to, out _, besides: wall.Owner));
        wall.Owner.Position = new Vector3(20, 0, 0);
        Assert.False(DrawnGeometry.Linecast(from, to, out _));
        wall.Owner.SetPose(new Vector3(0, 0, 8), Rotations.FromYaw(90));
        Assert.True(DrawnGeometry.Linecast(from, to, out var hit));
        Assert.Equal(5, hit.Distance, 0.01f);
        wall.Material = new Material { Transparent = true };
        Assert.False(DrawnGeometry.Linecast(from, to, out _));
    }

    [Theory]
    [InlineData(0, 2.9f, -1.1f, true)]
    [InlineData(0, 3, -1.1f, true)]
    [InlineData(0, 3, -1.5f, false)]
    [InlineData(0, 2.75f, -1.1f, false)]
    public void ACameraNearTheAwningsEdgeSeesItCutByItsNearPlane(float x, float y, float z, bool cut)
    {
        Awning();
        var camera = _scene.Add("Eye", new Vector3(x, y, z)).Add(new Camera());
        camera.Owner.LookAt(new Vector3(0, y, 10));
        Assert.Equal(cut, DrawnGeometry.IsCut(camera, out var solid));
        Assert.Equal(cut, solid != null);
    }

    // A gathering is kept for a while and picked from; what is shown or hidden meanwhile counts at once, however much is shown.
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ARegionSeesAtOnceWhatIsShownOrHiddenInIt(int shownElsewhere)
    {
        var region = new DrawnRegion();
        var (from, to) = (new Vector3(0, 1, 0), new Vector3(0, 1, 10));
        var box = new Bounds(new Vector3(-1, 0, -1), new Vector3(1, 2, 11));
        region.Gather(box);
        Assert.False(region.Linecast(from, to, out _));

        for (int i = 0; i < shownElsewhere; i++) Solid("Far", new Vector3(500 + i, 0, 0), Vector3.One);
        var wall = Wall();
        region.Gather(box);
        Assert.True(region.Linecast(from, to, out var hit));
        Assert.Equal(wall, hit.Renderer);
        wall.Enabled = false;
        region.Gather(box);
        Assert.False(region.Linecast(from, to, out _));
        wall.Enabled = true;
        region.Gather(box);
        Assert.True(region.Linecast(from, to, out _));
    }

    private MeshRenderer Solid(string name, Vector3 centre, Vector3 size)
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, size, Color.White);
        return _scene.Add(name, centre).Add(new MeshRenderer { Mesh = mesh.Build() });
    }
}
