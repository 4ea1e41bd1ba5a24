/*
 * Starts the city at a fixed place and gives vehicle tests their shared steps: wait for a lone
 * traffic vehicle, board it, and check that the player stands free and upright again. Board ends
 * in PressF, and both run frames, so the game has moved on when they return.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

/// <summary>The whole city, with the player by the vehicles on his forecourt.</summary>
public abstract class VehicleTest : CityTest
{
    private const float AloneWithin = 10;

    protected VehicleTest() => StartCity(Places.Start);

    protected static TrafficInteractionManager Swap => TrafficInteractionManager.Instance!;

    protected static DriveVehicle Entry => DriveVehicle.Instance!;

    /// <summary>
    /// Usable only while Swap has the player in a vehicle; with none this throws instead of
    /// returning null.
    /// </summary>
    protected static SceneObject Driven => Swap.EnterExitPlayer.Vehicle!.Owner;

    protected static void AssertOnHisFeet()
    {
        Assert.True(Player.Require<CharacterMotor>().CanAct && Player.Require<Collider>().Enabled && Player.Parent == null);
        Assert.Equal(1, Player.Up.Y, 0.001f);
        Assert.True(FreeGround.IsFree(Player.Position, Player.Rotation));
    }

    /// <summary>A driving one with no other vehicle near, so that the action button can mean no other.</summary>
    protected VehicleComponent TrafficVehicle(bool isBike)
    {
        RunUntil(() => Find() != null, 200);
        // RunUntil runs no frame after its condition holds, so this second search sees the same
        // world and finds a vehicle.
        return Find()!;

        VehicleComponent? Find() => Scenery.FindAll<VehicleComponent>().Find(vehicle =>
            vehicle.IsBike == isBike && vehicle.State == TrafficState.Driving
            && Physics.OverlapSphere(vehicle.Owner.Position, AloneWithin, Layers.AnyVehicle, []).TrueForAll(near => near.Owner.IsWithin(vehicle.Owner)));
    }

    protected void Board(SceneObject vehicle)
    {
        Player.Position = (vehicle.Position - vehicle.Right * 1.6f) with { Y = CityPlan.KerbHeight };
        RunFrames(4);
        PressF();
    }

    protected void PressF()
    {
        Input.SetKey(Key.F, true);
        Input.SetKey(Key.F, false);
        RunFrames(4);
    }
}
