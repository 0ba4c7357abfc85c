using com.kelvo.analytics;
using com.kelvo.network;

namespace com.kelvo.social;

/// <summary>Brings the build number and the A/B test groups in the server's profile up to date during start-up.</summary>
/// <remarks>It lies beside the player repository, in the profile feature, for the reason given there.</remarks>
public sealed class PlayerProfileServerSyncService
{
    private readonly PlayerProfileAPI _playerProfileAPI = new();

    /// <summary>Never fails: the game can start without the sync, and the next start tries again.</summary>
    public async Task SyncPlayer(PlayerProfileResponse playerResponse)
    {
        if (playerResponse.PlayerProfile is null)
        {
            KelvoTelemetry.LogError("Cannot sync player profile, playerResponse has a null PlayerProfile.");
            return;
        }

        var update = new UpdatePlayerProfile
        {
            buildNumber = TryGetUpdatedBuildNumber(playerResponse, out var buildNumber) ? buildNumber : null,
            ABTestGroups = TryGetUpdatedAbTestGroups(playerResponse, out var abTestGroups) ? abTestGroups : null,
        };
        if (update is { buildNumber: null, ABTestGroups: null })
        {
            KelvoTelemetry.AddBreadcrumb("No need to sync player profile, build number and ABTestGroups are same as server.");
            return;
        }

        try
        {
            if (await _playerProfileAPI.UpdatePlayerProfile(update) is null or { errors: [] })
            {
                NoteSent(update);
            }
        }
        catch (Exception error)
        {
            // Start-up awaits the sync inside its player request and does not catch: a failed PATCH of these two side facts
            // would stop the game from starting. It is reported, and the next start sends the update again.
            Report("Error while syncing player profile", error);
        }
    }

    /// <summary>Gives the client's build number only when the server's must be brought up to date with it.</summary>
    public bool TryGetUpdatedBuildNumber(PlayerProfileResponse playerResponse, out string? buildNumber)
    {
        buildNumber = null;
        if (playerResponse.PlayerProfile is not { } profile)
        {
            KelvoTelemetry.LogError("Cannot get build number from player profile, playerResponse has a null PlayerProfile.");
            return false;
        }

        try
        {
            var local = VersionManager.GetBuildVersion();
            if (!BuildNumberDiffers(local, profile.buildNumber))
            {
                return false;
            }

            buildNumber = local;
            return true;
        }
        catch (Exception error)
        {
            Report("Error while getting build number from player profile", error);
            return false;
        }
    }

    public bool TryGetUpdatedAbTestGroups(PlayerProfileResponse playerResponse, out Dictionary<string, string?>? abTestGroups)
    {
        abTestGroups = null;
        try
        {
            // No groups yet (the remote configuration has not answered) counts as unreadable: sent, the empty map would
            // overwrite the groups the server holds for the player. An empty configuration cannot be told from one not yet
            // read, so an empty map is not sent even to a profile that holds no groups.
            if (RemoteAnalyticsManager.ABTestingManager.RemoteConfigs is not { Count: > 0 } local)
            {
                Note("Cannot read the player's ABTestGroups, skipping their sync.");
                return false;
            }

            abTestGroups = new Dictionary<string, string?>(local);
            return GroupsDiffer(BackendJson.Write(abTestGroups), playerResponse.PlayerProfile?.ABTestGroups);
        }
        catch (Exception error)
        {
            Report("Error while getting AB Test Groups from player profile", error);
            return false;
        }
    }

    private static bool BuildNumberDiffers(string local, string? onServer)
    {
        if (string.IsNullOrEmpty(onServer))
        {
            Note("Got empty build number response from server, sending update to server.");
            return true;
        }

        Note($"Received player build number {onServer} from server.");
        var differs = VersionText.Parse(onServer) != VersionText.Parse(local);
        Note(differs
            ? $"Local build number : {local} for player is differences than server, needed to send update to server."
            : "Server build number is equal to server, ignore synced.");
        return differs;
    }

    private static bool GroupsDiffer(string localJson, Dictionary<string, string?>? onServer)
    {
        Note("Current player ABTestGroups as json : " + localJson);
        if (onServer is null or { Count: 0 })
        {
            Note("Got empty player ABTestGroups response from server, sending update to server.");
            return true;
        }

        var serverJson = BackendJson.Write(onServer);
        Note("Received player ABTestGroups as json : " + serverJson);
        var differs = localJson != serverJson;
        Note(differs
            ? "Current player ABTestGroups is not the same as received from server. Sending update to server."
            : "Current player and server ABTestGroups is same value, ignore synced.");
        return differs;
    }

    private static void NoteSent(UpdatePlayerProfile update)
    {
        if (update.buildNumber is not null)
        {
            Note($"Sending build number {update.buildNumber} to server success. Saved to preferences as synced");
        }

        if (update.ABTestGroups is not null)
        {
            Note($"Sending ABTestGroups to server success. Saved json : {BackendJson.Write(update.ABTestGroups)}.");
        }
    }

    private static void Note(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Startup, line);

    private static void Report(string what, Exception error) =>
        KelvoTelemetry.LogError($"{what} : {error.Message} StackTrace: {error.StackTrace}");
}
