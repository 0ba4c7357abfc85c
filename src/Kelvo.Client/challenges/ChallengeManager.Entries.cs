using com.kelvo.network;

namespace com.kelvo.challenges;

public sealed partial class ChallengeManager
{
    /// <summary>The first page of the player's own entries, or the page at an address that an earlier one named; null on failure.</summary>
    public async Task<ChallengeEntriesData?> GetPagedChallengeEntriesData(string? overrideURL, int pageSize)
    {
        var address = string.IsNullOrEmpty(overrideURL)
            ? $"{EnvironmentSelector.KelvoURL}/api/v1/players/me/challenge-entries?pageNum=0&pageSize={pageSize}"
            : overrideURL;
        try
        {
            // A page is read by its members' exact names, as the profile's pages of entries are.
            var reply = await KelvoHttp.SendRequest(HTTPRequestCreater.GetRequest(address));
            return BackendJson.ReadExact<ChallengeEntriesData>(reply);
        }
        catch (Exception error)
        {
            Log.Error($"Request failed with exception {error} and stacktrace {error.StackTrace}");
            return null;
        }
    }
}
