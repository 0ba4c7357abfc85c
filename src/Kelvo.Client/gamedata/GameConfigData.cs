using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace com.kelvo.gamedata.data;

/// <summary>One entry of the game configuration.</summary>
public sealed class GameConfig : KeyedValue;

/// <summary>The tunable values that the server publishes; a missing key or a value of the wrong form is no error, only false.</summary>
public sealed class GameConfigData : ParsedJsonData<GameConfigData>
{
    public const string TERMS_AND_CONIDTIONS_VERSION = "TermsAndConidtionsVersion";
    public const string FTUE_VERSION = "FTUEVersion";
    public const string INBOX_UPDATE_INTERVAL = "inbox_update_interval";
    public const string CHALLENGE_RESULT_CHECK_DELAY = "challenge_result_check_delay";
    public const string AVATAR_PRO_MODEL_IDS_TO_PRELOAD = "AvatarProModelIDsToPreload";
    public const string AVATAR_CLASSIC_MODEL_IDS_TO_PRELOAD = "AvatarClassicModelIDsToPreload";
    public const string NEED_ENVELOP_SEQUENCE = "NeedEnvelopSequence";
    public const string LEADERBOARD_LOCK_LEVEL = "LeaderboardLockLevel";
    public const string HOMEFEED_ADS_LOCK_LEVEL = "HomefeedAdsLockLevel";
    public const string CLOSEUP_CHALLENGE_LOCK_LEVEL = "CloseupChallengeLockLevel";
    public const string CHALLENGE_REQUIREMENTS_BONUS_VALUE = "ChallengeRequirementBonusValue";
    public const string RACES_ENGAGEMENT_POPUP_ALLOWED_SCREENS = "RACES_ENGAGEMENT_POPUP_ALLOWED_SCREENS";

    private const NumberStyles Fractional = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>The entries in file order.</summary>
    /// <remarks>Empty rather than null when the file lists none, so that every lookup simply finds nothing.</remarks>
    public List<GameConfig> gameConfig = [];

    public bool TryGet(string key, [NotNullWhen(true)] out GameConfig? entry) => gameConfig.TryFind(row => row.key == key, out entry);

    public bool TryGet(string key, [NotNullWhen(true)] out string? value)
    {
        value = TryGet(key, out GameConfig? entry) ? entry.Text : null;
        return value is not null;
    }

    /// <summary>Switches are written as integers, so a JSON <c>true</c> is not found.</summary>
    public bool TryGet(string key, out bool value)
    {
        var found = TryGet(key, out int number);
        value = number != 0;
        return found;
    }

    public bool TryGet(string key, out int value) => TryGetOrDefault(key, out value, 0);

    public bool TryGet(string key, out long value) => TryGetOrDefault(key, out value, 0);

    public bool TryGet(string key, out float value) => TryGetOrDefault(key, out value, 0);

    public bool TryGet(string key, out double value) => TryGetOrDefault(key, out value, 0);

    public bool TryGetAndReplace(string key, ref bool value)
    {
        var found = TryGet(key, out bool configured);
        value = found ? configured : value;
        return found;
    }

    public bool TryGetAndReplace(string key, ref int value) => TryGetOrDefault(key, out value, value);

    public bool TryGetAndReplace(string key, ref long value) => TryGetOrDefault(key, out value, value);

    public bool TryGetAndReplace(string key, ref float value) => TryGetOrDefault(key, out value, value);

    public bool TryGetOrDefault(string key, out int value, int defaultValue) =>
        TryParse(key, NumberStyles.Integer, out value, defaultValue);

    public bool TryGetOrDefault(string key, out long value, long defaultValue) =>
        TryParse(key, NumberStyles.Integer, out value, defaultValue);

    public bool TryGetOrDefault(string key, out float value, float defaultValue) => TryParse(key, Fractional, out value, defaultValue);

    public bool TryGetOrDefault(string key, out double value, double defaultValue) => TryParse(key, Fractional, out value, defaultValue);

    public void DebugPrint()
    {
        Log.Info($"GameConfigData.DebugPrint() - count {gameConfig.Count}");
        foreach (var entry in gameConfig)
        {
            Log.Info($"{entry.key} = {entry.Text}");
        }
    }

    // Values are read in the invariant culture, in which they were rendered as text. The device's culture would read a number
    // that the file writes as a text, such as "2.5", as 25 where the comma is the decimal separator and the point groups digits.
    // A value too large for its type reads as infinity, and "NaN" as no number: neither is a setting any timer or limit can use,
    // so both count as not parsing.
    private bool TryParse<T>(string key, NumberStyles styles, out T value, T defaultValue)
        where T : struct, INumberBase<T>
    {
        if (TryGet(key, out string? text) && T.TryParse(text, styles, CultureInfo.InvariantCulture, out value) && T.IsFinite(value))
        {
            return true;
        }

        value = defaultValue;
        return false;
    }
}
