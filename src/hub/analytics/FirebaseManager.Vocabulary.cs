/*
 * Names the levels, power-ups and ads in events; renaming a member changes what is reported, and
 * for LevelStatus the Firebase event name itself.
 */
namespace PortVarrow.Hub;

// The member names of all these are sent to the analytics services as text.
public sealed partial class FirebaseManager
{
    public enum LevelType { Classic, Boss, Multiplayer, Challenge, MetaGame, Puzzle, Mode1, Mode2, Mode3 }

    public enum LevelStatus { LevelStart, LevelFailed, LevelComplete, LevelSkip }

    public enum LevelFailReason { NotApplicable, OutOfTime, OutOfMoves, Collided, OutOfHealth }

    /// <summary>
    /// A new format also needs a number in Quorvia_SolarEngine.getAdType, or it is reported as 0.
    /// </summary>
    public enum AdFormats { Banner, MedRect, OpenAd, Interestitial, RewardedVideo, RewardedInterestitial, NativeAds }

    public enum AdStatus { AdRequest, AdClick, AdPaid, AdFailedToShow, ShowAdRequested, AdFailedToShowIsNull }

    public enum PowerUpNames { PowerUp1, PowerUp2, PowerUp3, PowerUp4, PowerUp5, PowerUp6, PowerUp7, PowerUp8, PowerUp9, PowerUp10 }
}
