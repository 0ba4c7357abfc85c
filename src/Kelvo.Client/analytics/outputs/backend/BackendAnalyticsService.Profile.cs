/*
 * Reports profile changes, looks opened, follows and taps around the settings screen. Each method
 * builds a fresh map and passes it to Report, which queues the record and then leaves a
 * breadcrumb; posting is left to the frame step.
 */
namespace com.kelvo.analytics;

// Profiles and the settings screen.
public sealed partial class BackendAnalyticsService
{
    /// <summary>Takes the empty text for whichever of the two did not change.</summary>
    public void LogEventPlayerUpdated(string? profilePicture, string? displayName) => Report(
        "player_updated",
        new() { ["profile_picture"] = profilePicture, ["display_name"] = displayName },
        "Player updated", ("profilePicture", profilePicture), ("displayName", displayName));

    public void LogEventLookOpened(string? entryId) =>
        Report("look_opened", new() { ["entry_id"] = entryId }, "Look opened", ("entryId", entryId));

    public void LogEventPlayerFollowTapped(string status, string? followedPlayerId) => Report(
        "player_follow_tapped",
        new() { ["status"] = status, ["followed_player_id"] = followedPlayerId },
        "Player follow tapped", ("status", status), ("followedPlayerId", followedPlayerId));

    public void LogEventSettingsOpened() => Report("settings_opened", new() { ["state"] = "opened" }, "Settings opened");

    public void LogEventAccountDeleteTapped(string state) =>
        Report("account_delete_tapped", new() { ["state"] = state }, "Account delete tapped", ("state", state));

    /// <summary>
    /// The caller's text is itself the event name, so "help" is sent as an event called help with
    /// state "tapped". The breadcrumb's title stays "Tapped", which is why the name is repeated
    /// there as a detail.
    /// </summary>
    public void LogEventTapped(string eventName) => Report(eventName, new() { ["state"] = "tapped" }, "Tapped", ("eventName", eventName));
}
