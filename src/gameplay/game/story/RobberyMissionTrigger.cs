namespace PortVarrow.Gameplay;

/// <summary>Starts the getaway when the player bumps into it: behind a black screen, his partner takes her seat.</summary>
public sealed class RobberyMissionTrigger : Component
{
    private const float BlackSeconds = 1;

    public required SceneObject TriggerObj { get; init; }

    /// <summary>The ambush that waits on the way.</summary>
    public required SceneObject EnemyShootPoint { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.Other.IsPlayer() || GameManager.Instance is not { } game) return;
        game.RobberyMission_GirlSitting?.Show();
        game.BlackScreen.Show();
        EnemyShootPoint.Show();
        After(Wait.Seconds(BlackSeconds), () =>
        {
            game.BlackScreen.Hide();
            TriggerObj.Hide();
        });
    }
}
