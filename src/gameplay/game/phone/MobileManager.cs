/*
 * Switches between the pages of the phone. The home menu leads to the inbox, the notes and the
 * dial pad through SwapWithHome, while the notes page and its five tabs replace one another
 * through ShowNotesPage. Opening the phone takes the UI focus, and closing it gives the focus back
 * and resumes time. The other parts of the class call these methods to leave their pages, so a
 * change here also affects accepting missions and activating cheats.
 */
namespace PortVarrow.Gameplay;

/// <summary>The player's phone: an inbox for mission offers, notes with cheat numbers and a pad to dial them on.</summary>
public sealed partial class MobileManager : Component
{
    private static readonly Slot<MobileManager> instance = new();

    /// <summary>
    /// Can be null when no phone is found, so callers need to check.
    /// </summary>
    public static MobileManager? Instance => instance.FindIfEmpty();

    /// <summary>Hidden by the inventory while that is open.</summary>
    public required SceneObject minimap { get; init; }

    public required SceneObject MobilePanel { get; init; }

    public required SceneObject MenuPanel { get; init; }

    public SceneObject MessagePanel { get; set; } = null!;

    public SceneObject DialPadPanel { get; set; } = null!;

    public SceneObject StickyNotesPanel { get; set; } = null!;

    public SceneObject carPanel { get; set; } = null!;

    public SceneObject bikePanel { get; set; } = null!;

    public SceneObject PlacesPanel { get; set; } = null!;

    public SceneObject heliPanel { get; set; } = null!;

    public SceneObject weatherPanel { get; set; } = null!;

    public void OpenMobilePanel()
    {
        MobilePanel.Show();
        UiManager.Instance?.Focus(true);
    }

    /// <summary>Also starts time again, which a tutorial may have stopped.</summary>
    public void CloseMobilePanel(bool CanShowAdd)
    {
        MobilePanel.Hide();
        UiManager.Instance?.Focus(false);
        PlayHold.ResumeTime();
        // Callers that close the phone as part of another action, such as accepting a mission,
        // pass false to go without the ad.
        if (CanShowAdd) AddsCalling.Instance?.ShowInterestitial(Placeholders.GamePlay, "MobileBackBtn");
    }

    public void OpenMessagePanel(bool status) => SwapWithHome(MessagePanel, status);

    public void OpenStickyNotesPanel(bool status)
    {
        SwapWithHome(StickyNotesPanel, status);
        // Runs on opening and on leaving alike, so the page never comes back with a note still
        // unfolded.
        ResetStickyNotes();
    }

    public void OpenDialPadPanel(bool status)
    {
        // Clears the display too, through the property's setter, and with it an "Invalid Cheat
        // Code" notice left from the last visit.
        DialPadNumber = "";
        SwapWithHome(DialPadPanel, status);
    }

    public void OpenCarsTab() => ShowNotesPage(carPanel);

    public void OpenBikesTab() => ShowNotesPage(bikePanel);

    public void OpenPlacesTab() => ShowNotesPage(PlacesPanel);

    public void OpenHeliTab() => ShowNotesPage(heliPanel);

    public void OpenWeatherTab() => ShowNotesPage(weatherPanel);

    /// <summary>
    /// Goes back one level, from a tab to the notes page, and not to the home menu.
    /// </summary>
    public void AllPanelsBackBtn() => ShowNotesPage(StickyNotesPanel);

    /// <summary>Leaves whichever page is open.</summary>
    public void ShowHomeMenu()
    {
        // Must come first: it closes the tabs but opens the notes page and hides the home menu.
        // The next call reverses those last two; in the other order the notes page would stay
        // open.
        AllPanelsBackBtn();
        OpenStickyNotesPanel(false);
        OpenMessagePanel(false);
        OpenDialPadPanel(false);
    }

    protected override void OnCreate() => instance.Claim(this);

    /// <summary>
    /// The home menu is always the opposite of the page, so closing a page that wasn't open still
    /// brings the menu up.
    /// </summary>
    private void SwapWithHome(SceneObject page, bool shown)
    {
        page.SetActive(shown);
        MenuPanel.SetActive(!shown);
    }

    /// <summary>
    /// Exactly one of the six pages stays on: for carPanel, the notes page and the other four tabs
    /// are switched off. A new tab has to be added to this array, or it would stay open over the
    /// others.
    /// </summary>
    private void ShowNotesPage(SceneObject shown)
    {
        MenuPanel.Hide();
        foreach (var page in new[] { StickyNotesPanel, carPanel, bikePanel, PlacesPanel, heliPanel, weatherPanel })
        {
            page.SetActive(page == shown);
        }
    }
}
