namespace PortVarrow.Gameplay;

public sealed class ExitTank : Component
{
    /// <summary>Puts the tank away; its <see cref="TankCrew"/> then finds the player free ground.</summary>
    public void OnTankExit()
    {
        if (GameManager.Instance is not { TankObj_Main: { } body } game) return;
        game.Player.SetPose(body);
        game.TankObj?.Hide();
    }
}
