namespace PortVarrow.Playtest;

// From any state back to free play, the way a player would go.
internal sealed partial class Commands
{
    private const int SecondsToReturn = 90;

    // Through the menu into the city; of those on offer, the last is the furthest on.
    private static readonly string[] WayIn =
    [
        nameof(MainMenu.Play), nameof(MainMenu.OpenWorldModePressed), nameof(MainMenu.YelbrinCharacter),
        nameof(MainMenu.CharacterSelection_OkBtn), nameof(EnviormentSceneLoadManager.ClickOnObjective),
    ];

    /// <summary>Answers whatever is on screen until the player has the controls, then shows that they move him.</summary>
    private void BackToFreePlay()
    {
        Focus(true);
        for (int waited = 0; waited < SecondsToReturn; waited++)
        {
            if (Sanity.IsFreePlay && CanMove()) return;
            if (NextTap(isStuck: waited > SecondsToReturn / 3) is { } button) Click(button);
            Settle(1);
        }

        throw new CommandFailure($"no way back to free play within {SecondsToReturn} s");
    }

    private Button? NextTap(bool isStuck)
    {
        var offered = Screen.Reachable().OfType<Button>().ToList();
        offered.RemoveAll(button => button.Owner.Name == nameof(BannerPanel.ClickAd));
        if (offered.Count == 0 || offered.Exists(button => button.Owner.Name == nameof(UiManager.Pause))) return null;

        // A panel may lie over the page without covering it, so a way that leads nowhere is not tried for ever.
        if (isStuck && _whim.Next(2) == 0) return Pick(offered) is var any && Dares(any) ? any : null;
        return WayIn.Select(name => offered.Find(button => button.Owner.Name == name)).LastOrDefault(button => button != null)
            ?? offered.Find(button => button.Shortcut == Key.Escape)
            ?? offered.Find(button => button.Shortcut == Key.Enter)
            ?? Pick(offered);
    }

    // A vehicle may be wedged, or parked with its engine off; then getting out must work.
    private bool CanMove()
    {
        var (body, start) = (PlayerBody(), PlayerBody().Position);
        Hold([Pick([Key.W, Key.A, Key.S, Key.D])], 1);
        if (!Sanity.IsFreePlay) return false;
        if (Avatar.Body == body && Vector3.Distance(start.Flat(), body.Position.Flat()) > 0.5f) return true;
        if (Avatar.Vehicle != null && _whim.Next(2) == 0) Press([Key.F]);
        return false;
    }
}
