/*
 * Checks that looking up a model without a handling row fails with a message naming the model and
 * the table to extend, and that the rows of drivable models are unique.
 */
using PortVarrow.Scenes;

namespace PortVarrow.Tests;

public sealed class HandlingLookupTests
{
    /// <summary>
    /// Copies that differ in name alone, so a lookup must not settle for the model they came from.
    /// </summary>
    private static readonly CarModel Pickup = VehicleModels.Saloon with { Name = "PickupTruck" };
    private static readonly BikeModel Scooter = VehicleModels.Cruiser with { Name = "Scooter" };

    [Theory]
    [InlineData("car", "no handling for PickupTruck: add a row to Handlings.Cars")]
    [InlineData("car's mass", "no handling for PickupTruck: add a row to Handlings.Cars")]
    [InlineData("car's index", "no handling for PickupTruck: add a row to Handlings.Cars")]
    [InlineData("bike", "no handling for Scooter: add a row to Handlings.Bikes")]
    [InlineData("bike's index", "no handling for Scooter: add a row to Handlings.Bikes")]
    [InlineData("helicopter's index", "PoliceHelicopter cannot be driven: only Helicopter flies for the player")]
    public void A_model_left_out_is_named_with_where_to_add_it(string lookup, string message)
    {
        // The lookup is wrapped in a delegate so that it throws inside `Assert.Throws`, not here.
        Func<object> look = lookup switch
        {
            "car" => () => Handlings.Of(Pickup),
            "car's mass" => () => Handlings.MassOf(Pickup),
            "car's index" => () => Handlings.IndexOf(Pickup),
            "bike" => () => Handlings.Of(Scooter),
            "bike's index" => () => Handlings.IndexOf(Scooter),
            _ => () => Handlings.IndexOf(VehicleModels.PoliceHelicopter),
        };

        Assert.Equal(message, Assert.Throws<KeyNotFoundException>(look).Message);
    }

    [Fact]
    public void No_drivable_model_has_two_rows()
    {
        // A model listed at both 2 and 5 gets a single index back, so one of the two comparisons
        // fails.
        for (int i = 0; i < Handlings.Drivable.Count; i++) Assert.Equal(i, Handlings.IndexOf(Handlings.Drivable[i]));
    }
}
