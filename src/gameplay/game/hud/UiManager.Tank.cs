using PortVarrow.Kits;

namespace PortVarrow.Gameplay;

// The button that earns the parked tank with a video.
public sealed partial class UiManager
{
    // Metres from the player within which the tank is given room.
    private const float FarthestTankSpot = 30;

    public Button carEnterButton { get; set; } = null!;

    /// <summary>The parked tank whose trigger the player stands in.</summary>
    public SceneObject? currentCar { get; private set; }

    public void ShowCarEnterButton(SceneObject carTransform)
    {
        currentCar = carTransform;
        carEnterButton.Owner.Show();
    }

    public void HideCarEnterButton()
    {
        carEnterButton.Owner.Hide();
        currentCar = null;
    }

    public void Click_Tank_Btn()
    {
        if (currentCar != null) HubVideo(Placeholders.GamePlay, "Trigger_With_Tank", TankOn);
    }

    public void TankOn()
    {
        currentCar?.Hide();
        if (GameManager.Instance is { TankObj: { } tank } game)
        {
            // The player boards it at once, so only he may stand where it goes.
            var (player, rotation) = (game.Player, game.Player.Rotation);
            Placement.TryFindClear(player.Position, game.TankSize, rotation, FarthestTankSpot, out var spot, ignoring: player);
            tank.SetPose(spot, rotation);
            tank.Show();
        }

        HideCarEnterButton();
    }
}
