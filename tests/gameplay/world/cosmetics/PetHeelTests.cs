using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class PetHeelTests : CharacterTest
{
    private static readonly Vector3 DogSize = new(0.45f, 0.65f, 0.95f);

    [Theory]
    [InlineData(0.75f)]
    [InlineData(12)]
    public void APetHemmedInByAWallAndAnAttackerSqueezesOutBesideItsMaster(float attackerBehind)
    {
        // The player has his face to a wall, which leaves the dog no room but behind him.
        var wall = AddBlock(new Vector3(0, 2, 0.85f), new Vector3(10, 4, 1)).Require<Collider>();
        var (pet, body) = AddPet(new Vector3(0, 0, -0.8f));
        Run(1);
        Assert.Equal(0, Vector3.Distance(pet.Position, new Vector3(0, 0, -0.8f)), 0.05);

        // A baton man walks up behind him, through the dog that nobody feels, and stays to fight.
        var attacker = Characters.Enemy("Attacker", Cast.Constable, Arms.Melee);
        attacker.Owner.Position = new Vector3(0, 0, -attackerBehind);
        Scenery.Current.Add(attacker.Owner);
        attacker.SetCurrentTarget(Motor.Owner);
        var flesh = attacker.Owner.Require<Collider>();
        float deepFor = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            RunFrames();
            deepFor = Physics.Depth(body, flesh) > 0.1f ? deepFor + Clock.DeltaTime : 0;
            Assert.InRange(deepFor, 0, 0.3f);
        }

        Assert.True(Motor.Health.CurrentHealth < 1000);
        Assert.InRange(attacker.Owner.DistanceTo(Motor.Owner), 0.4f, 1.6f);
        Assert.InRange(pet.DistanceTo(Motor.Owner), 0.6f, 1.5f);
        Assert.Equal(0, Physics.Depth(body, wall), 0.02);
    }

    [Theory]
    // At heel beside the car when he climbs onto its roof: his far side is free, across the car, and it does not walk through.
    [InlineData(2.5f, false, 0)]
    // Under the car, as if it had been put onto the dog, with no room at heel round him in the middle of the roof: it comes
    // out to the nearest free place.
    [InlineData(2.2f, true, 0.25f)]
    public void APetWhoseMasterStandsOnACarRoofKeepsOutOfTheCar(float masterX, bool underTheCar, float longestInside)
    {
        var car = AddBlock(new Vector3(2.2f, 0.7f, 0), new Vector3(1.8f, 1.4f, 4.2f), layer: Layers.Vehicles).Require<Collider>();
        var (pet, body) = AddPet(new Vector3(0.95f, 0, 0.45f));
        RunFrames();
        if (underTheCar) pet.Position = new Vector3(2.2f, 0, -0.8f);
        Motor.Owner.Position = new Vector3(masterX, 1.4f, 0);
        float inside = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            RunFrames();
            if (Physics.Depth(body, car) > 0.02f) inside += Clock.DeltaTime;
        }

        Assert.Equal(1.4f, Motor.Owner.Position.Y, 0.05);
        Assert.InRange(inside, 0, longestInside);
        Assert.Equal(0, Physics.Depth(body, car), 0.02);
        Assert.Equal(0, pet.Position.Y, 0.02);
        Assert.InRange((pet.Position - Motor.Owner.Position).Flat().Length(), 0.6f, 3);
    }

    // He has just got off a bike between two cars, with a man at his back, and the dog has come out at his front; there the
    // bike is put back, onto the dog. Nothing is left to reach from where he stands: it squeezes out past the bike all the same.
    [Fact]
    public void APetThatAVehicleIsPutOntoGetsOutThoughItsMasterIsHemmedIn()
    {
        Collider[] around =
        [
            AddBlock(new Vector3(-1.3f, 0.7f, -1.5f), new Vector3(1.8f, 1.4f, 4.2f), layer: Layers.Vehicles).Require<Collider>(),
            AddBlock(new Vector3(1.3f, 0.7f, -1.5f), new Vector3(1.8f, 1.4f, 4.2f), layer: Layers.Vehicles).Require<Collider>(),
            AddBlock(new Vector3(0, 0.9f, -0.75f), new Vector3(0.6f, 1.8f, 0.5f), layer: Layers.People).Require<Collider>(),
        ];
        var (pet, body) = AddPet(new Vector3(0, 0, 0.8f));
        Run(0.5f);
        Assert.Equal(0, Vector3.Distance(pet.Position, new Vector3(0, 0, 0.8f)), 0.05);

        var bike = AddBlock(new Vector3(0, 0.6f, 1.5f), new Vector3(0.6f, 1.2f, 2.1f), layer: Layers.Vehicles).Require<Collider>();
        float inside = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            if (Physics.Depth(body, bike) > 0.02f) inside += Clock.DeltaTime;
        }

        Assert.InRange(inside, 0, 0.25f);
        Assert.All([.. around, bike], solid => Assert.Equal(0, Physics.Depth(body, solid), 0.02));
        Assert.InRange((pet.Position - Motor.Owner.Position).Flat().Length(), 0.6f, 3);
    }

    // Its master stands in the road at the kerb, and his side would put its paws into the kerb's face: it settles elsewhere,
    // and steps up onto the pavement when he does.
    [Fact]
    public void APetDoesNotSettleWithItsPawsInAKerb()
    {
        var kerb = AddBlock(new Vector3(6, 0.075f, 0), new Vector3(10, 0.15f, 20)).Require<Collider>();
        var (pet, body) = AddPet(new Vector3(-0.95f, 0, 0.45f));
        Run(2);
        Assert.InRange(Physics.Depth(body, kerb), 0, 0.02f);
        Assert.InRange((pet.Position - Motor.Owner.Position).Flat().Length(), 0.6f, 1.5f);

        Motor.Owner.Position = new Vector3(2.5f, 0.15f, 0);
        Run(2);
        Assert.Equal(0.15f, pet.Position.Y, 0.02);
        Assert.InRange(Physics.Depth(body, kerb), 0, 0.02f);
    }

    // He stands in the road at the kerb with a wall at his other side and a post at his back, so that there is no room at
    // heel, and the dog has been left with its paws in the kerb's face: it comes out in front of him rather than stay there.
    [Fact]
    public void APetLeftWithItsPawsInAKerbComesOut()
    {
        Collider[] around =
        [
            AddBlock(new Vector3(6, 0.075f, 0), new Vector3(10, 0.15f, 20)).Require<Collider>(),
            AddBlock(new Vector3(-1.5f, 1, 0), new Vector3(1.6f, 2, 10)).Require<Collider>(),
            AddBlock(new Vector3(0, 1, -1.3f), new Vector3(1.2f, 2, 1)).Require<Collider>(),
        ];
        var (pet, body) = AddPet(new Vector3(0, 0, 0.8f));
        RunFrames();
        pet.Position = new Vector3(0.9f, 0, 0.45f);
        float inside = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            inside += Physics.Depth(body, around[0]) > 0.02f ? Clock.DeltaTime : 0;
        }

        Assert.InRange(inside, 0, 0.25f);
        Assert.All(around, solid => Assert.Equal(0, Physics.Depth(body, solid), 0.02));
        Assert.InRange((pet.Position - Motor.Owner.Position).Flat().Length(), 0.6f, 3);
    }

    // He stands in the gap between two sun loungers on a deck, with no room at heel, and the dog has been left in a cushion,
    // which is lower than a kerb but no ground to stand in: it comes out into the gap rather than hold its ground there.
    [Theory]
    [InlineData(0.95f, 1)]
    [InlineData(-0.95f, -1)]
    public void APetLeftInALoungersCushionComesOut(float petX, float petZ)
    {
        var (pet, body) = AddPet(new Vector3(0.95f, 0, 0.45f));
        RunFrames();
        Collider[] loungers =
        [
            AddBlock(new Vector3(0, 0.14f, 1), new Vector3(3, 0.28f, 0.7f), layer: Layers.Props).Require<Collider>(),
            AddBlock(new Vector3(0, 0.14f, -1), new Vector3(3, 0.28f, 0.7f), layer: Layers.Props).Require<Collider>(),
        ];
        pet.Position = new Vector3(petX, 0, petZ);
        float inside = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            foreach (var lounger in loungers) inside += Physics.Depth(body, lounger) > 0.02f ? Clock.DeltaTime : 0;
        }

        Assert.InRange(inside, 0, 0.25f);
        Assert.All(loungers, lounger => Assert.Equal(0, Physics.Depth(body, lounger), 0.02));
        Assert.InRange((pet.Position - Motor.Owner.Position).Flat().Length(), 0.6f, 3);
    }

    // He walks up a ship's gangway, which starts beyond the quay's edge, and the dog is on the quay beside its foot, with the
    // water between them, which bears nothing. It never stands on the air: it waits at the edge, comes to heel once he is
    // too far off, and keeps at heel up the slope.
    [Fact]
    public void APetNeverStandsOverNothing()
    {
        var gangway = AddBlock(new Vector3(0, 2.5f, 113), new Vector3(4.5f, 0.2f, 24), pitch: -12).Require<Collider>();
        var (pet, body) = AddPet(new Vector3(0.95f, 0, 0.45f));
        Motor.Owner.Position = new Vector3(0, 0.5f, 102.5f);
        RunFrames();
        pet.Position = new Vector3(2.5f, 0, 99.5f);
        Motor.MoveInput = Vector3.UnitZ;
        for (int frame = 0; frame < 240; frame++)
        {
            RunFrames();
            bool borne = Physics.Raycast(pet.Position + Vector3.UnitY * 0.05f, -Vector3.UnitY, 0.1f, Layers.Ground, out _);
            Assert.True(borne, $"frame {frame}: the dog stands on nothing at {pet.Position}, its master at {Motor.Owner.Position}");
        }

        // Upright on the slope, its body dips into the gangway at its uphill end as a wheel sinks into a road.
        Assert.True(Motor.Owner.Position.Y > 2, $"he is up the gangway, at {Motor.Owner.Position}");
        Assert.InRange((pet.Position - Motor.Owner.Position).Flat().Length(), 0.6f, 1.5f);
        Assert.InRange(Physics.Depth(body, gangway), 0, 0.12f);
    }

    // He runs from a police car that keeps at his heels, its bonnet just behind the dog's place at his side: the dog, which
    // keeps up a little behind its place, has the car's bonnet in it, and comes out to its place rather than run on in it.
    [Fact]
    public void APetThatACarKeepsUpWithComesOutOfIt()
    {
        var (pet, body) = AddPet(new Vector3(0.95f, 0, 0.45f));
        var car = AddBlock(new Vector3(1, 0.7f, -2.4f), new Vector3(1.8f, 1.4f, 4.2f), layer: Layers.Vehicles);
        var bonnet = car.Require<Collider>();
        RunFrames();
        const float speed = 7;
        float inside = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            var ahead = Vector3.UnitZ * speed * Clock.DeltaTime;
            Motor.Owner.Position += ahead;
            car.Position += ahead;
            RunFrames();
            if (Physics.Depth(body, bonnet) > 0.1f) inside += Clock.DeltaTime;
        }

        Assert.InRange(inside, 0, 0.25f);
        Assert.InRange((pet.Position - Motor.Owner.Position).Flat().Length(), 0.6f, 1.5f);
    }

    private (SceneObject Pet, Collider Body) AddPet(Vector3 at)
    {
        var pet = new SceneObject("Dog") { Layer = Layers.Pets, LocalPosition = at };
        var body = pet.Add(new BoxCollider { Size = DogSize, Centre = Vector3.UnitY * DogSize.Y / 2 });
        pet.Add(new PetHeel { Master = Motor.Owner });
        Scenery.Current.Add(pet);
        return (pet, body);
    }
}
