/*
 * Keeps the screen awake from the start, and offers the way to the main menu and the privacy
 * policy.
 */
namespace PortVarrow.Gameplay;

public sealed class Splash : Component
{
    public required string PrivacyPolicyAddress { get; init; }

    public void LoadMainMenu() => Loading.Instance?.LoadScene(SceneNames.MainMenu);

    public void PrivacyPolicy() => App.OpenUrl(PrivacyPolicyAddress);

    protected override void OnStart() => App.KeepScreenAwake = true;
}
