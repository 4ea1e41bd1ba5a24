namespace PortVarrow.Gameplay;

/// <summary>The player's wardrobe. What he puts on lasts as long as the scene.</summary>
public sealed class PlayerAppearanceController : Component
{
    public required SkinnedMeshRenderer playerRenderer { get; init; }

    public required IReadOnlyList<Material> playerMaterials { get; init; }

    /// <summary>One for each outfit; those beyond the end of the list have none.</summary>
    public required IReadOnlyList<SceneObject> hats { get; init; }

    public void ApplyAppearance(int index)
    {
        if (index < 0 || index >= playerMaterials.Count) return;
        playerRenderer.Material = playerMaterials[index];
        for (int i = 0; i < hats.Count; i++) hats[i].SetActive(i == index);
    }
}
