using com.kelvo.gamedata;

namespace com.kelvo.analytics;

/// <summary>
/// The hub through which features report events without knowing where they go.
/// A producer builds one data object per event and leaves it alone once it is dispatched.
/// </summary>
/// <remarks>
/// The hub lives in the analytics feature's folder, and every client file is in its feature's namespace, so the hub is in the
/// analytics namespace, with the outputs that consume it, rather than in one of the user interface's.
/// Where a data class shows a field to others, it is read-only but for the tooltip's type
/// and the six names, headers and maps of the challenge family's empty event (its builders' interface members); a data class
/// without an interface is a record: a consumer may keep the object and read it later, so what it carries stays as it was made.
/// </remarks>
public static partial class AnalyticsSignals
{
    public const string EXTENDER_KITS_LOG_HEADER = "Extender Kits";

    /// <summary>The id of the first challenge to be rated.</summary>
    public static readonly Signal<string> LOOK_RATER_STARTED = new();

    /// <summary>The challenge entry's id.</summary>
    public static readonly Signal<string> LOOK_OPENED = new();

    public static readonly Signal<ChallengeModel> CHALLENGE_STARTED = new();

    /// <summary>The map that the backend and attribution also receive as "challenge_completed".</summary>
    public static readonly Signal<EventMap> CHALLENGE_COMPLETED = new();

    /// <summary>The event's name ("self_profile_opened" or "others_profile_opened") and the viewed player's id.</summary>
    public static readonly Signal<string, string> PROFILE_OPENED = new();

    /// <summary>The player's id.</summary>
    public static readonly Signal<string> TUTORIAL_COMPLETED = new();
}
