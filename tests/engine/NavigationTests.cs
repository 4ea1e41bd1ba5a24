/*
 * Tests path finding on a flat yard of 100 by 100 at height 0. StartOn lays that floor, lets the
 * test add obstacles or further floors, and starts a scene that holds the built mesh; the queries
 * of Navigation then answer from it. Paths are written into the shared _path, which Length
 * measures, so a test must read one path before it asks for the next.
 */
namespace PortVarrow.Tests;

public sealed class NavigationTests : EngineTest
{
    private readonly NavPath _path = new();

    [Fact]
    public void APathGoesTightlyRoundAWallButOverAKerbAndUnderASign()
    {
        StartOn(yard =>
        {
            // The wall fills z 0 to 80, so the way round is past its far end. The kerb and the
            // sign span the whole yard and would block it entirely, were the one not low enough to
            // step over and the other high enough to pass under.
            yard.AddObstacle(new Footprint(49, 0, 51, 80).Between(0, 3));
            yard.AddObstacle(new Footprint(20, 0, 22, 100).Between(0, 0.15f));
            yard.AddObstacle(new Footprint(70, 0, 72, 100).Between(4, 5));
        });

        Assert.True(Navigation.TryFindPath(new Vector3(10, 0, 50), new Vector3(90, 0, 50), _path));

        Assert.Equal(new Vector3(10, 0, 50), _path.Corners[0]);
        Assert.Equal(new Vector3(90, 0, 50), _path.Corners[^1]);
        Assert.InRange(_path.Corners.ToArray().Max(corner => corner.Z), 80.4f, 82);
        // The two slanted legs are about 49 each and the stretch past the wall's end nearly 3,
        // about 101 in all.
        Assert.InRange(Length(), 100, 104);
    }

    [Fact]
    public void ADeckIsReachedByItsRampWithCornersAtBothItsEnds()
    {
        StartOn(yard =>
        {
            yard.AddFloor(new NavFloor(new Footprint(60, 10, 90, 90), 5));
            // The slope of 0.25 along x lifts the ramp from 0 at x 40 to 5 at x 60, where it meets
            // the edge of the deck.
            yard.AddFloor(new NavFloor(new Footprint(40, 78, 60, 82), 0, new Vector2(0.25f, 0)));
        });

        Assert.True(Navigation.TryFindPath(new Vector3(55, 0, 20), new Vector3(65, 5, 20), _path));

        var corners = _path.Corners.ToArray();
        Assert.Contains(corners, corner => Vector3.Distance(corner, new Vector3(40, 0, 80)) < 2);
        Assert.Contains(corners, corner => Vector3.Distance(corner, new Vector3(60, 5, 80)) < 2);
        Assert.Equal(5, corners[^1].Y);
    }

    [Fact]
    public void TheNearestPointIsNeverInAnObstacleOrASealedCourtyardOrOutOfReach()
    {
        StartOn(yard =>
        {
            Footprint[] walls = [new(40, 40, 60, 41), new(40, 59, 60, 60), new(40, 40, 41, 60), new(59, 40, 60, 60)];
            foreach (var wall in walls) yard.AddObstacle(wall.Between(0, 3));
        });

        // This point lies inside the courtyard, so the answer must be beyond the wall, just short
        // of x 40. From the centre, asked next, such a place is more than 10 away and nothing is
        // found.
        Assert.True(Navigation.TryFindNearest(new Vector3(44, 1, 50), 10, out var outside));
        Assert.InRange(outside.X, 38.5f, 39.6f);
        Assert.Equal((0, 50), (outside.Y, outside.Z));
        Assert.False(Navigation.TryFindNearest(new Vector3(50, 0, 50), 10, out _));
        Assert.False(Navigation.TryFindNearest(new Vector3(20, 30, 20), 10, out _));
        Assert.False(Navigation.TryFindNearest(new Vector3(-5000, 0, 9000), 10, out _));
        Assert.False(Navigation.TryFindPath(new Vector3(20, 0, 20), new Vector3(500, 0, 20), _path));
        Assert.True(_path.Corners.IsEmpty);
    }

    [Fact]
    public void AWalkerWhoAsksAgainAtEveryStepArrivesWithoutTouchingAnything()
    {
        var random = new Random(4);
        // Crates and trips draw from one seeded generator, so another order of draws gives another
        // course.
        List<Footprint> crates =
            [.. Enumerable.Range(0, 120).Select(_ => Footprint.Around(Anywhere(), 1 + random.Next(8), 1 + random.Next(8)))];
        StartOn(yard => crates.ForEach(crate => yard.AddObstacle(crate.Between(0, 2))));

        for (int trip = 0; trip < 40; trip++)
        {
            Assert.True(Navigation.TryFindPath(Anywhere(), Anywhere(), _path));
            // The walk runs between the path's own ends, since a random point may lie inside a
            // crate.
            var (at, goal, allowed) = (_path.Corners[0], _path.Corners[^1], Length() * 1.1f + 1);
            while (at != goal)
            {
                Assert.True(Navigation.TryFindPath(at, goal, _path));
                var next = Maths.MoveTowards(at, _path.Corners.ToArray().First(corner => corner != at), 0.3f);
                // A step costs at least 0.01, so a walker who stands still uses up the allowance
                // instead of looping for ever.
                allowed -= Math.Max(Vector3.Distance(at, next), 0.01f);
                at = next;
                Assert.True(allowed > 0, $"Trip {trip} strays at {at}.");
                Assert.DoesNotContain(crates, crate => crate.Grown(0.4f).Contains(at));
            }
        }

        Vector3 Anywhere() => new(random.NextSingle() * 100, 0, random.NextSingle() * 100);
    }

    [Fact]
    public void NothingIsFoundOnceTheSurfaceIsGone()
    {
        StartOn(_ => { }).Roots[0].Hide();

        Assert.False(Navigation.TryFindNearest(new Vector3(5, 0, 5), 10, out _));
    }

    private Scene StartOn(Action<NavMeshBuilder> furnish)
    {
        var yard = new NavMeshBuilder(new Footprint(-2, -2, 102, 102));
        yard.AddFloor(new NavFloor(new Footprint(0, 0, 100, 100), 0));
        furnish(yard);
        return Start(scene => scene.Add("Yard").Add(new NavSurface { Mesh = yard.Build() }));
    }

    /// <summary>
    /// Pairs the corners with the same corners moved on by one. The path needs at least one corner,
    /// as the slice fails on an empty one.
    /// </summary>
    private float Length() => _path.Corners.ToArray().Zip(_path.Corners[1..].ToArray(), Vector3.Distance).Sum();
}
