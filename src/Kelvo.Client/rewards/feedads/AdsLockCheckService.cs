using com.kelvo.gamedata;
using com.kelvo.social;

namespace com.kelvo.rewards;

/// <summary>Keeps the feed's adverts from players below the level that the game configuration names.</summary>
public sealed class AdsLockCheckService
{
    private const string LockLevelKey = "HomefeedAdsLockLevel";

    /// <summary>True when locked, as it also is when the level is missing from the configuration or is no number.</summary>
    public bool CheckIfHomefeedAdsLocked()
    {
        AdsLog.Trace("Check if player reach home feed ads lock level or not.");
        if (!GameData.TryGet(LockLevelKey, out int lockLevel))
        {
            AdsLog.Trace($"Couldn't parse game config {LockLevelKey}, return locked state.");
            return true;
        }

        AdsLog.Trace($"{LockLevelKey} is {lockLevel}.");
        var level = GlobalPlayer.Instance.playerProfile.level;
        var isLocked = level < lockLevel;
        AdsLog.Trace($"Player level is {level}, Homefeed ads {(isLocked ? "locked" : "unlocked")}.");
        return isLocked;
    }
}
