/*
 * Asks Placement whether a car's box fits at a spot (IsClear) and where the nearest fitting spot
 * lies within a given reach (TryFindClear). The constructor lays a floor whose top is at y = 0 and
 * a wall from x = 4 to 6, shared by the tests. A test adds its own obstacle through Add, runs
 * frames, and only then asks. Distances are checked as ranges, and the object passed to IsClear
 * before the out argument is left out of account.
 */
using PortVarrow.Kits;

namespace PortVarrow.Tests;

/// <summary>A car's footprint, 2 by 4.5 m, put down on a floor beside a wall that runs along Z at x = 5.</summary>
public sealed class PlacementTests : EngineTest
{
    private static readonly Vector3 Car = new(2, 1.5f, 4.5f);

    /// <summary>
    /// Kept so that the last test can ask again with the wall left out.
    /// </summary>
    private readonly SceneObject _wall;

    public PlacementTests()
    {
        Start(_ => Layers.SetUpCollisions());
        Add("Floor", Layers.World, new Vector3(0, -1, 0), new Vector3(200, 2, 200));
        _wall = Add("Wall", Layers.World, new Vector3(5, 3, 0), new Vector3(2, 6, 40));
        RunFrames();
    }

    /// <summary>
    /// The ranges lie above the bare geometric least: from x = 5 the car's side would touch the
    /// wall's face with its centre at x = 3, 2 m off, yet about 3 m is expected; from 3.5 that
    /// least is 0.5 m, and about 1 m is expected.
    /// </summary>
    [Theory]
    [InlineData("open ground", -10, 0, 0, 0)]
    [InlineData("in the wall", 5, 0, 2.9f, 3.01f)]
    [InlineData("half in the wall", 3.5f, 0, 0.9f, 1.01f)]
    [InlineData("on a low kerb", -20, 0.15f, 0, 0)]
    public void TheNearestClearSpotIsFound(string where, float x, float floorHeight, float lowestDistance, float highestDistance)
    {
        // Centred at half its height, the kerb stands on the floor with its top at floorHeight. It
        // is 10 m square and carries the whole footprint, so the car is raised onto it rather than
        // moved aside.
        if (floorHeight > 0) Add("Kerb", Layers.World, new Vector3(x, floorHeight / 2, 0), new Vector3(10, floorHeight, 10));
        RunFrames();
        var wanted = new Vector3(x, 0, 0);

        Assert.True(Placement.TryFindClear(wanted, Car, Quaternion.Identity, 20, out var spot), where);

        float distance = Vector3.Distance(wanted with { Y = 0 }, spot with { Y = 0 });
        Assert.InRange(distance, lowestDistance, highestDistance);
        Assert.Equal(floorHeight, spot.Y, 0.01f);
        // X alone is enough: the wall runs to z = 20 either way, so getting round an end would
        // take 22.25 m, more than the reach of 20.
        Assert.True(spot.X + Car.X / 2 <= 4 + 0.01f || spot.X - Car.X / 2 >= 6 - 0.01f, $"{where}: the car stands in the wall at {spot}");
    }

    // Left in the air, a car falls to the floor beside a low block; put across a low wall, it rests on the floor either
    // side of it; put with a side over a kerb, it rests on the floor beside it. Each way the block would stand in its body.
    [Theory]
    [InlineData("in the air over a block's edge", -30, -2, 4, 1, 4, 4, 1, 2.01f)]
    [InlineData("across a low wall", -60, 0, 10, 0.6f, 1, 0, 2.75f, 3.01f)]
    [InlineData("with a side over a kerb", -90, -5.5f, 10, 0.15f, 10, 0, 0.9f, 1.01f)]
    public void WhatStandsUnderPartOfTheFootprintIsKeptClearOf(
        string where, float x, float blockOffset, float width, float height, float length, float wantedHeight,
        float lowestDistance, float highestDistance)
    {
        // The offset puts the block under part of the car only. The kerb, for one, spans x =
        // -100.5 to -90.5 and the car's side is at -91, so half a metre of it stands over the
        // kerb; the low wall needs a move of 2.25 + 0.5 = 2.75 m along Z.
        Add("Block", Layers.World, new Vector3(x + blockOffset, height / 2, 0), new Vector3(width, height, length));
        RunFrames();
        var wanted = new Vector3(x, wantedHeight, 0);

        Assert.False(Placement.IsClear(wanted, Car, Quaternion.Identity, null, out _), where);
        Assert.True(Placement.TryFindClear(wanted, Car, Quaternion.Identity, 20, out var spot), where);
        Assert.InRange(Vector3.Distance(wanted with { Y = 0 }, spot with { Y = 0 }), lowestDistance, highestDistance);
        Assert.Equal(0, spot.Y, 0.01f);
    }

    [Theory]
    [InlineData(Layers.People)]
    [InlineData(Layers.Pets)]
    [InlineData(Layers.Props)]
    [InlineData(Layers.PlayerVehicles)]
    public void PeoplePetsPropsAndVehiclesAreKeptClearOf(int layer)
    {
        var thing = Add("Thing", layer, new Vector3(-10, 0.4f, 1), new Vector3(0.5f, 0.8f, 0.5f));
        RunFrames();

        Assert.False(Placement.IsClear(new Vector3(-10, 0, 0), Car, Quaternion.Identity, null, out _));
        // The same spot is clear once the thing itself is left out, which shows that nothing else
        // was in the way.
        Assert.True(Placement.IsClear(new Vector3(-10, 0, 0), Car, Quaternion.Identity, thing, out _));
        Assert.True(Placement.TryFindClear(new Vector3(-10, 0, 0), Car, Quaternion.Identity, 20, out var spot));
        Assert.InRange(Vector3.Distance(spot, new Vector3(-10, 0, 0)), 1, 4);
    }

    // A pickup's trigger, a metre round, a stride off the car's side: within its reach, the car would hold it or take it.
    [Theory]
    [InlineData("a live pickup", Layers.Pickups, true, false)]
    [InlineData("a pickup already taken", Layers.Pickups, false, true)]
    [InlineData("a marker", Layers.Triggers, true, true)]
    public void APickupsReachIsKeptClearOf(string what, int layer, bool live, bool clear)
    {
        // The sphere spans z = 0.9 to 2.9 and so reaches into the footprint, which ends at z =
        // 2.25.
        var pickup = new SceneObject("Pickup") { Layer = layer, LocalPosition = new Vector3(-10, 0.7f, 1.9f) };
        // A disabled collider plays the pickup already taken. The marker's trigger is live and
        // does not count, so the layer matters too.
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 1, Enabled = live });
        Scenery.Current.Add(pickup);
        RunFrames();
        var wanted = new Vector3(-10, 0, 0);

        Assert.Equal(clear, Placement.IsClear(wanted, Car, Quaternion.Identity, null, out _));
        Assert.True(Placement.IsClear(wanted, Car, Quaternion.Identity, pickup, out _), what);
        Assert.True(Placement.TryFindClear(wanted, Car, Quaternion.Identity, 20, out var spot), what);
        if (!clear) Assert.InRange(Vector3.Distance(spot, wanted), 1, 3);
    }

    [Fact]
    public void WithoutRoomNearbyTheWantedSpotComesBackAndFalse()
    {
        var wanted = new Vector3(5, 0, 0);

        // The reach of 2 m is just what would bring the car's side against the wall's face, and
        // that is not enough.
        Assert.False(Placement.TryFindClear(wanted, Car, Quaternion.Identity, 2, out var spot));
        Assert.Equal(wanted, spot);
        Assert.True(Placement.IsClear(wanted, Car, Quaternion.Identity, _wall, out _));
    }

    /// <summary>
    /// Takes the centre of the box, not its foot: a thing that is to stand on the floor needs a Y
    /// of half its height.
    /// </summary>
    private static SceneObject Add(string name, int layer, Vector3 centre, Vector3 size)
    {
        var thing = new SceneObject(name) { Layer = layer, LocalPosition = centre };
        thing.Add(new BoxCollider { Size = size });
        return Scenery.Current.Add(thing);
    }
}
