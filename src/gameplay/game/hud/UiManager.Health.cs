/*
 * Offers a refill for a video or for coins. Both ways end in CollectHealth, which closes the
 * panel, fills the health and uses up the pickup; declining only closes the panel and leaves the
 * pickup in place.
 */
namespace PortVarrow.Gameplay;

// The panel that a health pickup opens.
public sealed partial class UiManager
{
    public const int HealthPrice = 100;

    private const float HealthPanelTimeScale = 1e-5f;

    public SceneObject GetHealthPanel { get; set; } = null!;

    /// <summary>The pickup that opened the panel.</summary>
    public SceneObject? CollectableObject { get; private set; }

    public ParticleSystem AddHealthParticles { get; set; } = null!;

    public void EnableGetHealthPanel(SceneObject collectableObject)
    {
        CollectableObject = collectableObject;
        OpenPanel(GetHealthPanel, HealthPanelTimeScale);
    }

    public void GethealthWithAd() => FacadeVideo("Get_Health_RV", CollectHealth);

    public void GethealthWithCoins()
    {
        // With 99 coins nothing is taken and the panel stays open; with 100 the balance drops to
        // 0.
        if (TryPay(HealthPrice)) CollectHealth();
    }

    public void CollectHealth()
    {
        OffGetHealthPanel();
        PlayerHealthController?.CurrentHealth = PlayerHealthController.MaxHealth;
        CollectableObject?.Hide();
        AddHealthParticles.Play();
    }

    public void AvoidGetHealth() => OffGetHealthPanel();

    public void OffGetHealthPanel() => ClosePanel(GetHealthPanel);
}
