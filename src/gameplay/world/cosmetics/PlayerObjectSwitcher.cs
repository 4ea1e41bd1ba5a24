namespace PortVarrow.Gameplay;

/// <summary>The player's pets, of which at most one is out.</summary>
public sealed class PlayerObjectSwitcher : Component
{
    public required IReadOnlyList<SceneObject> playerPets { get; init; }

    public void ActivateObject(int index)
    {
        if (index < 0 || index >= playerPets.Count) return;
        DisableAll();
        playerPets[index].Show();
    }

    public void DisableAll()
    {
        foreach (var pet in playerPets) pet.Hide();
    }

    protected override void OnStart() => DisableAll();
}
