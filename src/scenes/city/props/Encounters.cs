/*
 * Sets three trigger volumes in the city: one offers a cash button, one has a figure react and one
 * sounds a ship's horn. Volume makes the box for each, and the other methods hang components and
 * handlers on it. All wiring is done once in Build; after that the triggers drive everything.
 */
using PortVarrow.Gameplay;
using PortVarrow.Kits;

namespace PortVarrow.Scenes;

/// <summary>The small things that answer when the player comes by.</summary>
internal static class Encounters
{
    public static void Build(SceneObject parent)
    {
        CashMachine(parent);
        Steward(parent);
        ShipsHorn(parent);
    }

    private static void CashMachine(SceneObject parent)
    {
        var machine = Volume(parent, "CashMachine", CivicBuildings.CashMachine.Offset(0, -1.3f), new Vector3(2.5f, 2, 2.5f));
        machine.Add(new TriggerEvents());
        // The manager is looked up at the click, not at build time, and without one the click does
        // nothing.
        machine.Add(new ButtonAssignEvent { Label = "Free cash", BtnImage = Icons.Columns }).Button_OnClick.Add(() =>
        {
            UiManager.Instance?.GetCashAdPanel.Show();
            UiManager.Instance?.Focus(true);
        });
    }

    /// <summary>He waves to whoever comes to the gangway.</summary>
    private static void Steward(SceneObject parent)
    {
        var welcome = Volume(parent, "Steward", CruiseShip.StewardsPost, new Vector3(22, 4, 22));
        var figure = Figures.Add(welcome, Cast.Citizens[0]);
        // The figure hangs under the trigger volume but needs a layer of its own, because its
        // capsule is solid.
        figure.Owner.Layer = Layers.Props;
        figure.Owner.Add(new CapsuleCollider { Centre = Vector3.UnitY * 0.9f, Radius = 0.3f, Height = 1.8f });
        welcome.Add(new TriggerAnimator { player_Clone_Animator = figure.Animator });
    }

    /// <summary>The ship greets the player's first visit, once he has had time to climb the gangway.</summary>
    private static void ShipsHorn(SceneObject parent)
    {
        var horn = parent.Child("Horn", CruiseShip.Funnel).Add(
            new SoundSource { Clip = Sounds.ShipHorn, Spatial = true, MaxDistance = 400 });
        var gangway = Volume(parent, "Gangway", Places.Gangway.Offset(0, 5), new Vector3(4, 4, 2));
        var (first, delay) = (gangway.Add(new OneTimeEventTrigger()), gangway.Add(new DelayTriggerEvents()));
        // Entry runs the one-time trigger, which starts a three-second delay, which plays the horn
        // up at the funnel.
        gangway.Add(new TriggerEvents()).Entered.Add(first.PerformAction);
        first.OnAction.Add(() => delay.TriggerEvent(3));
        delay.Delay_Event.Add(horn.Play);
    }

    private static SceneObject Volume(SceneObject parent, string name, Spot spot, Vector3 size)
    {
        var volume = parent.Child(name, spot.Position, spot.Heading);
        volume.Layer = Layers.Triggers;
        // Lifted by half its height, so that the box stands on the spot instead of being half
        // buried.
        volume.Add(new BoxCollider { Centre = Vector3.UnitY * size.Y / 2, Size = size, IsTrigger = true });
        return volume;
    }
}
