namespace PortVarrow.Gameplay.Talven;

/// <summary>Only <see cref="Coins"/> pays when claimed.</summary>
public enum BonusType { Coins, WeaponUnlock, Level, Car, Bike }

/// <summary>One day of the calendar.</summary>
/// <param name="integer">The amount.</param>
/// <param name="claimPrompt">Shown while the day may be claimed.</param>
/// <param name="claimedMark">Shown once the day has been claimed in this cycle.</param>
public sealed record Bonus(BonusType bonusType, int integer, Button bonusButton, SceneObject claimPrompt, SceneObject claimedMark);
