using com.kelvo.popups;
using com.kelvo.rating;
using com.kelvo.rewards;
using com.kelvo.social;

namespace com.kelvo.ui.navigation;

/// <summary>Game-wide UI events that features raise and hear without knowing each other.</summary>
public static class UISignals
{
    public static readonly Signal<PopupManager.PopupTypes> OPEN_POPUP = new();

    /// <summary>Raised with true when the player is found signed out; nothing listens to it.</summary>
    public static readonly Signal<bool> SIGN_IN_HANDLER = new();

    public static readonly Signal REFRESH_HOME_FEED = new();
    public static readonly Signal SCROLL_HOME_FEED_TO_TOP = new();
    public static readonly Signal HOME_FEED_INITIAL_FADE_OUT_FINISHED = new();
    public static readonly Signal DISPLAY_BONUS_CALCULATION_ANIMATION = new();
    public static readonly Signal PREPARE_CHALLENGE_ENTRY_POLAROID = new();
    public static readonly Signal DISPLAY_CHALLENGE_ENTRY_POLAROID = new();
    public static readonly Signal<PlayerProfile, bool> UPDATE_PLAYER_PROFILE = new();
    public static readonly Signal UPDATE_PLAYER_BALANCE = new();
    public static readonly Signal UPDATE_PLAYER_LEVEL = new();
    public static readonly Signal<ChallengeEntryResult, RewardClaimResultJson> CHALLENGE_REWARD_COLLECTED = new();

    /// <summary>Raised with whether the player has a profile picture.</summary>
    public static readonly Signal<bool> UPDATE_PLAYER_PROFILE_PICTURE = new();

    /// <summary>Raised with the challenge's id.</summary>
    public static readonly Signal<int> SUBMITTED_CHALLENGE = new();

    /// <summary>Raised with the month and year of birth, both 0 when the popup did not ask for them.</summary>
    public static readonly Signal<int, int> OnAcceptAndTermsAndConditionsTapped = new();
}
