namespace PortVarrow.Playtest;

internal sealed partial class Commands
{
    private const float DefaultFightSeconds = 120;

    /// <summary>
    /// Attacks whoever of that name is locked on, and otherwise walks at the nearest, until none of them is left standing.
    /// </summary>
    private void Fight(string name, float seconds)
    {
        var player = PlayerBody();
        var fighter = player.Get<Fighter>() ?? throw new CommandFailure("the player can only fight on foot");
        var enemies = Scenery.Objects().Where(found => found.Name == name && IsStanding(found)).ToList();
        if (enemies.Count == 0) throw new CommandFailure($"nobody named {name} is standing");
        (SceneObject? Quarry, Walker? Walker) approach = default;
        try
        {
            if (!session.RunUntil(Step, seconds))
            {
                throw new CommandFailure($"after {seconds} s, {enemies.Count} named {name} still stand");
            }
        }
        finally
        {
            ReleaseTravelKeys();
            Input.SetKey(Key.LeftControl, false);
        }

        bool Step()
        {
            if (!IsStanding(player)) throw new CommandFailure($"the player fell with {enemies.Count} named {name} standing");
            enemies.RemoveAll(enemy => !IsStanding(enemy));
            if (enemies.MinBy(player.DistanceTo) is not { } nearest) return true;
            var quarry = enemies.Find(enemy => enemy == fighter.Target) ?? nearest;
            bool attacks = quarry == fighter.Target
                && (fighter.Weapon.IsGun ? player.DistanceTo(quarry) < fighter.Weapon.Range / 3 : fighter.Reaches(quarry));
            Input.SetKey(Key.LeftControl, attacks);
            if (approach.Quarry != quarry) approach = (quarry, new Walker(player, quarry));
            if (attacks)
            {
                ReleaseTravelKeys();
            }
            else if (approach.Walker!.Step())
            {
                // The way can end short of someone who stands off it: a blow's last steps go straight at him.
                if (fighter.Weapon.IsGun || fighter.Reaches(quarry)) ReleaseTravelKeys();
                else approach.Walker.StepStraight();
            }
            return false;
        }

        static bool IsStanding(SceneObject person) => person.IsActive && person.Get<HealthController>() is { IsDead: false };
    }

    /// <summary>A set-up shortcut: the balance, as if it had been earned.</summary>
    private static void SetCoins(int coins)
    {
        GameData.PlayerCoins = coins;
        UiManager.Instance?.UpdateTotalCoins();
    }
}
