using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.challenges;

// A look whose reply got lost may have been entered all the same, and posting it again would enter and charge it twice.
public sealed partial class ChallengeSubmissionService
{
    private const int RecentEntries = 10;

    private readonly HashSet<int> _unansweredChallenges = [];

    /// <summary>Never true of a re-entry, whose picture the uploader would take for the earlier look's.</summary>
    private bool MayHaveBeenEntered(int challengeId) => _unansweredChallenges.Contains(challengeId) && !IsChallengeSubmitted(challengeId);

    private async Task<ChallengeApiResponse> PostOnce(SubmitChallengeEntry look)
    {
        if (_unansweredChallenges.Contains(look.challengeId) && await FindUnanswered(look) is { } earlier)
        {
            return earlier;
        }

        _unansweredChallenges.Add(look.challengeId);
        try
        {
            var response = await ChallengeApi.SubmitChallengeEntry(look);
            if (response.Error is { StatusCode: 0 or >= 500 })
            {
                return await FindUnanswered(look) is { Success: true } entered ? entered : response;
            }

            _unansweredChallenges.Remove(look.challengeId);
            return response;
        }
        catch (JsonException)
        {
            if (await FindUnanswered(look) is { Success: true } entered)
            {
                return entered;
            }

            throw;
        }
    }

    /// <summary>The look's entry if the server has it, null if it has not, and a failure while that cannot be told.</summary>
    private async Task<ChallengeApiResponse?> FindUnanswered(SubmitChallengeEntry look)
    {
        if (await ChallengeManager.Shared.GetPagedChallengeEntriesData(overrideURL: null, RecentEntries) is not { } recent)
        {
            return new ChallengeApiResponse(new HttpRequestError("The last submission could not be looked up."));
        }

        _unansweredChallenges.Remove(look.challengeId);
        var items = look.items.Select(item => item.itemId).ToHashSet();
        var entry = Array.Find(recent.challengeEntries, entry =>
            entry.challengeId == look.challengeId
            && GetPlayerEntry(look.challengeId, entry.id) is null
            && items.SetEquals(entry.items.Select(item => (int)item.itemId)));
        return entry is null ? null : new ChallengeApiResponse(entry);
    }
}
