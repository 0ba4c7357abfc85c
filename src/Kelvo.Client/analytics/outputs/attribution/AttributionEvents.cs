/*
 * Builds attribution records entirely in their constructors: each sets its event name and adds its
 * keys in a fixed order through AnalyticsBase. AttributionAnalyticsService creates some of them
 * itself, reads name and map back with GetItem, and queues the map as the "event_data" of a larger
 * record. That outer record supplies player, balances and time, so these hold only what is
 * particular to the event.
 */
namespace com.kelvo.analytics;

/// <summary>A prepared attribution event that opens with its challenge.</summary>
/// <remarks>
/// The five records that open with the challenge's id and URL-encoded name derive from this one rather than straight from the
/// base record, so that those first keys, and the two completed events' closing keys, are written in one place.
/// </remarks>
public abstract class ChallengeAttributionEvent : AnalyticsBase
{
    /// <summary>
    /// Runs before the body of a derived constructor, which is what puts the challenge keys first.
    /// The name is encoded here, so callers pass it raw: a name already encoded would have its
    /// percent signs encoded again.
    /// </summary>
    protected ChallengeAttributionEvent(string eventName, string challengeId, string? challengeName)
    {
        SetEventName(eventName);
        Add("challenge_id", challengeId);
        Add("challenge_name", AnalyticsText.UrlEncode(challengeName));
    }

    /// <summary>
    /// Must be the last call in a completed event's constructor for these keys to close the record.
    /// The three amounts are all int, so a swapped pair would compile and be reported under the
    /// wrong currency.
    /// </summary>
    protected void AddSubmission(int kdSunk, int scSunk, int gemsSunk, string entryId)
    {
        Add("kd_sunk", kdSunk);
        Add("sc_sunk", scSunk);
        Add("gems_sunk", gemsSunk);
        Add("entry_id", entryId);
    }
}

public sealed class sngChallengeStarted(string challengeId, string? challengeName)
    : ChallengeAttributionEvent("challenge_started", challengeId, challengeName);

/// <summary>
/// Carries the same two keys as the other started events; only the event name tells them apart.
/// </summary>
public sealed class sngPhotoShootStarted(string challengeId, string? challengeName)
    : ChallengeAttributionEvent("photoshoot_started", challengeId, challengeName);

/// <summary>
/// The parameterless LogEventLookRaterStarted queues the same event name with just a "state" key,
/// so "look_rater_started" can arrive in either shape.
/// </summary>
public sealed class sngLookRaterStarted(string challengeId, string? challengeName)
    : ChallengeAttributionEvent("look_rater_started", challengeId, challengeName);

public sealed class sngChallengeCompleted : ChallengeAttributionEvent
{
    /// <summary>
    /// The item count is taken as given and not derived from the map, so the caller must keep the
    /// two in agreement.
    /// </summary>
    public sngChallengeCompleted(
        string challengeId, string? challengeName, IReadOnlyDictionary<string, string> itemsAdded, int itemsAddedCount,
        float sessionSeconds, string hairId, string modelId, string locationId, int kdSunk, int scSunk, int gemsSunk, string entryId)
        : base("challenge_completed", challengeId, challengeName)
    {
        Add("items_added", itemsAdded);
        Add("items_added_count", itemsAddedCount);
        Add("challenge_session_duration_sec", sessionSeconds);
        Add("hair_id", hairId);
        Add("model_id", modelId);
        Add("location_id", locationId);
        AddSubmission(kdSunk, scSunk, gemsSunk, entryId);
    }
}

public sealed class sngPhotoshootCompleted : ChallengeAttributionEvent
{
    /// <summary>
    /// Unlike the completed challenge, this carries unlocked items and no hair, model or location.
    /// The added and unlocked maps have the same type, so their order in the call matters. The
    /// duration keeps the key "challenge_session_duration_sec" here too.
    /// </summary>
    public sngPhotoshootCompleted(
        string challengeId, string? challengeName, IReadOnlyDictionary<string, string> itemsAdded, int itemsAddedCount,
        IReadOnlyDictionary<string, string> itemsUnlocked, int itemsUnlockedCount, float sessionSeconds,
        int kdSunk, int scSunk, int gemsSunk, string entryId)
        : base("photoshoot_completed", challengeId, challengeName)
    {
        Add("items_added", itemsAdded);
        Add("items_added_count", itemsAddedCount);
        Add("items_unlocked", itemsUnlocked);
        Add("items_unlocked_count", itemsUnlockedCount);
        Add("challenge_session_duration_sec", sessionSeconds);
        AddSubmission(kdSunk, scSunk, gemsSunk, entryId);
    }
}

public sealed class sngNewSessionStarted : AnalyticsBase
{
    /// <summary>
    /// Only the operating system text is URL-encoded; the other values go in as given.
    /// </summary>
    public sngNewSessionStarted(
        string sessionId, string deviceModel, string osAndVersion, string appVersion, string deviceId, string localLanguage)
    {
        SetEventName("new_session_started");
        Add("session_id", sessionId);
        Add("device_model", deviceModel);
        Add("os_and_version", AnalyticsText.UrlEncode(osAndVersion));
        Add("app_version", appVersion);
        Add("device_id", deviceId);
        Add("local_language", localLanguage);
    }
}

/// <summary>
/// Has a challenge id but no challenge name, and the id comes second, so it derives from the base
/// record and not from ChallengeAttributionEvent.
/// </summary>
public sealed class sngStoreOpened : AnalyticsBase
{
    public sngStoreOpened(string previousScreen, string challengeId)
    {
        SetEventName("store_opened");
        Add("previous_screen", previousScreen);
        Add("challenge_id", challengeId);
    }
}
