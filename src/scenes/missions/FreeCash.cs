/*
 * Places a hovering bundle of notes at each site, with a trigger around it and a sign on the map.
 * All bundles share one panel, so the trigger first tells the UI which bundle and what sum are
 * meant.
 */
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>Bundles of notes about the city. Stepping up to one opens the free-cash panel.</summary>
public static class FreeCash
{
    private const int Value = 150;

    /// <summary>
    /// Needs at least six home pickups, as it takes the one at index 5.
    /// </summary>
    private static readonly Spot[] Sites =
        [Places.HomePickups[5], Places.Bank.Offset(-20, 0), Places.MarketSquare.Offset(-12, -2), Places.Airport.Offset(12, 8)];

    public static void Build(Stage stage)
    {
        var (ui, parent) = (stage.Ui, stage.Scene.Add("FreeCashSites"));
        foreach (var site in Sites)
        {
            // A reach of 0.9 gives a trigger 1.8 m wide, which a player in a car does not set off.
            var trigger = parent.Zone(nameof(FreeCash), site.Position, reach: 0.9f, Markers.TagsOf(Visitor.OnFoot));
            var bundle = trigger.Owner;
            var model = bundle.Child("Model", Vector3.UnitY * 0.9f).Add(new Hover()).Owner;
            model.LocalScale = new Vector3(1.8f);
            model.Add(new MeshRenderer { Mesh = PickupMeshes.Cash, DrawDistance = 90 });
            PickupMeshes.AddDisc(bundle, "Halo", PickupMeshes.Halo, 0.85f, Theme.Info);
            MapMarkers.Sight(bundle, Icons.Video, Theme.Info);
            // Sum and bundle are set before the panel shows, or it would open with those of the
            // bundle visited before.
            trigger.Entered.Add(() =>
            {
                (ui.CashValue, ui.CashCollectable) = (Value, bundle);
                ui.Focus(true);
                ui.GetCashAdPanel.Show();
            });
        }
    }
}
