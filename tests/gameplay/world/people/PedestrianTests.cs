/*
 * Checks how pedestrians appear, die and are given back, how the cash they drop behaves, and that
 * nobody is put down inside a car. The tests run on the flat street of StreetTest. Most go through
 * OnlyPedestrian, which waits for one person and then stops the supply, so that counts and drops
 * come from a known source; DropCash builds on it to leave landed notes. Both objects and people
 * are pooled, so several checks look for something given back twice or acted on after its return.
 */
using PortVarrow.Gameplay;
using PortVarrow.Hub;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class PedestrianTests : StreetTest
{
    private static AIContoller Crowd => AIContoller.manager!;

    [Fact]
    public void TheStreetFillsUpToTheCapAndEmptiesWhenThePlayerLeaves()
    {
        Crowd.adjustNpcCount(DeviceQualityLevel.Poor);
        Run(60);
        Assert.Equal(Crowd.NpcCount[0], Crowd.currentHumans);
        Assert.Equal(Crowd.currentHumans, Scenery.FindAll<AiController>().Count);

        Stage.ChosenPlayer.Position += new Vector3(300, 0, 0);
        Run(0.5f);
        Assert.Equal(0, Crowd.currentHumans);
        // People removed because the player left must not count as crimes.
        Assert.Equal(0, Police.alertAccumulated);
    }

    /// <summary>
    /// The body lasts about 5 s with the player near, but goes within 0.3 s once he is 300 away.
    /// Each row looks 0.25 s before its limit, when the body must still be there, and again at the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, 5.1f)]
    [InlineData(300, 0.3f)]
    public void ADeadPedestrianRaisesTheLevelAtOnceAndIsGivenBackOnce(float playerMoves, float goneAfter)
    {
        var victim = OnlyPedestrian();
        Kill(victim.Owner);
        Assert.Equal(1, Police.currentAlertLevel);

        Stage.ChosenPlayer.Position += new Vector3(playerMoves, 0, 0);
        Run(goneAfter - 0.25f);
        Assert.True(victim.Owner.ActiveSelf);
        Run(0.25f);
        Assert.False(victim.Owner.ActiveSelf || victim.m_HealthController!.IsDead);
        // This outlasts the 5 s removal even where the body went early: a second return would take
        // the count below zero.
        Run(6);
        Assert.Equal(0, Crowd.currentHumans);
    }

    [Fact]
    public void CashPaysOnceAndItsLatePayoutLeavesItAloneWhenItIsHandedOutAgain()
    {
        var cash = DropCash()[0];
        var collector = Stage.ChosenPlayer;
        collector.Add(new SphereCollider { IsTrigger = true });
        int before = GameData.PlayerCoins;
        cash.Owner.Position = collector.Position;
        RunUntil(() => !cash.Owner.ActiveSelf, 1);

        // Drawing 20 objects empties out whatever the pool holds of the note; if it had been
        // returned twice, it would turn up twice.
        var queued = Enumerable.Range(0, 20).Select(_ => Stage.Pools.GetObjectFromPool(PoolKey.CashPickUp)).ToList();
        Assert.Single(queued, cash.Owner);
        cash.Owner.Show();
        // Gives a payout still pending from the first pickup time to act: it may neither add to
        // the 20 coins nor hide the note's child again.
        Run(1);
        Assert.Equal(before + 20, GameData.PlayerCoins);
        Assert.True(cash.Owner.Children[0].IsActive);
    }

    [Fact]
    public void CashLeftFarBehindGoesBackToItsPool()
    {
        Assert.InRange(DropCash().Count, 1, 2);
        Stage.ChosenPlayer.Position += new Vector3(300, 0, 0);
        RunFrames(2);
        Assert.Null(Scenery.Find<CashPickUp>());
    }

    // One note in flight is not yet live, so the placement cannot keep the next off it: notes of one drop fly apart.
    [Fact]
    public void NotesDroppedTogetherLandApart()
    {
        var dropper = OnlyPedestrian();
        // A drop does not always give two notes, so only pairs count towards the five. Notes are
        // returned after each drop, or those of the last would be counted with the next.
        for (int pairs = 0; pairs < 5;)
        {
            dropper.SpawnItemsAroundAI();
            Run(3.1f);
            var notes = Scenery.FindAll<CashPickUp>();
            if (notes.Count == 2)
            {
                Assert.InRange(Vector3.Distance(notes[0].Owner.Position, notes[1].Owner.Position), 0.6f, 10);
                pairs++;
            }

            foreach (var note in notes) Stage.Pools.ReturnObjectToPool(PoolKey.CashPickUp, note.Owner);
        }
    }

    // A car pulls up beside the man while his notes are in the air: a note that would come down under it lands clear of it.
    [Fact]
    public void CashThatACarPullsUpOnWhileInTheAirLandsClearOfIt()
    {
        var dropper = OnlyPedestrian();
        for (int notes = 0; notes < 6;)
        {
            dropper.SpawnItemsAroundAI();
            // The car is 1.8 wide, so with its centre 1.3 away its near side is only 0.4 from the
            // man's centre, well within the range of falling notes.
            var car = ParkedCar(dropper.Owner.Position + Vector3.UnitX * 1.3f);
            Run(4);
            foreach (var note in Scenery.FindAll<CashPickUp>())
            {
                // Measures the note as drawn, since its collider need not have the same extent.
                var drawn = note.Owner.Children[0].Require<MeshRenderer>().WorldBounds;
                Assert.Equal(0, Physics.Depth(drawn, car, out _), 0.02);
                Assert.True(note.Owner.Require<Collider>().IsLive);
                Stage.Pools.ReturnObjectToPool(PoolKey.CashPickUp, note.Owner);
                notes++;
            }

            car.Owner.Destroy();
            Run(0.1f);
        }
    }

    // Cars stand on every other waypoint of the round, as they stop at a kerb. Nobody is put down where a car stands,
    // passer-by or policeman: each appears clear of every car, and those on the round walk up to them.
    [Fact]
    public void NobodyIsPutDownWhereACarStands()
    {
        // Steps of 12 degrees on the radius of 40 match every second waypoint of StreetTest, which
        // stand 6 degrees apart.
        Collider[] cars = [.. Enumerable.Range(0, 30).Select(i => ParkedCar(Places.Start.Position + Rotations.Direction(i * 12) * 40))];
        Crowd.adjustNpcCount(DeviceQualityLevel.Poor);
        Police.IncreaseAlert(2);
        // The deepest overlap over 40 s of looks is kept, because someone put down in a car could
        // have left it by the end.
        float deepest = 0;
        for (int look = 0; look < 400; look++)
        {
            Run(0.1f);
            foreach (var person in Scenery.FindAll<AiController>())
            {
                foreach (var car in cars) deepest = Math.Max(deepest, Physics.Depth(person.Owner.Require<Collider>(), car));
            }
        }

        Assert.Equal(Crowd.NpcCount[0], Crowd.currentHumans);
        // Without a policeman on the street the check below would say nothing about the police.
        Assert.NotEmpty(Police.meleeUnits);
        Assert.InRange(deepest, 0, 0.1f);
    }

    /// <summary>
    /// Leaves exactly one pedestrian in the street: creation is switched off as soon as the count
    /// reaches one, so call it before anything else fills the street.
    /// </summary>
    private DestroyGameObject OnlyPedestrian()
    {
        RunUntil(() => Crowd.currentHumans == 1);
        Scenery.Find<CreateAI>()!.createHumans = false;
        return Scenery.Find<DestroyGameObject>()!;
    }

    /// <summary>
    /// Takes a point on the ground and lifts the centre by 0.7, half the box's height, so that the
    /// car stands on it.
    /// </summary>
    private static Collider ParkedCar(Vector3 at)
    {
        var car = Scenery.Current.Add(new SceneObject("Car") { Layer = Layers.Vehicles, LocalPosition = at + Vector3.UnitY * 0.7f });
        return car.Add(new BoxCollider { Size = new Vector3(1.8f, 1.4f, 4.2f) });
    }

    private List<CashPickUp> DropCash()
    {
        // A drop may yield no note, so it is repeated until one exists; the 3.1 s then let the
        // notes land before a test uses them.
        var dropper = OnlyPedestrian();
        while (Scenery.Find<CashPickUp>() == null) dropper.SpawnItemsAroundAI();
        Run(3.1f);
        return Scenery.FindAll<CashPickUp>();
    }
}
