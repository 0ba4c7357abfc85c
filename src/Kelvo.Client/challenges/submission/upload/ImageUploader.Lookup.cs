using com.kelvo.network;

namespace com.kelvo.challenges;

// Finding, among the player's entries on the server, the one whose submission was never answered.
public sealed partial class ImageUploader
{
    private const int LookupPageSize = 10;

    private bool _lastLookupThrew;

    /// <summary>The first entry of a challenge, or null; not conclusive when a page could not be had.</summary>
    private static async Task<(bool IsConclusive, ChallengeEntry? Match)> FindEntry(int challengeId)
    {
        var address = "";
        do
        {
            if (await ChallengeManager.Shared.GetPagedChallengeEntriesData(address, LookupPageSize) is not { } page)
            {
                return (false, null);
            }

            // An entry listed without its id could take no upload, and the picture would wait on it for ever.
            if (Array.Find(page.challengeEntries, entry => entry.challengeId == challengeId && entry.id.Length > 0) is { } match)
            {
                return (true, match);
            }

            address = page.challengeEntries.Length > 0 ? page.refs.nextPage : null;
        }
        while (!string.IsNullOrEmpty(address));

        return (true, null);
    }

    // Handed the head in hand, as the address request is; the lookup checks that it is still the head once the pages are in.
    private async Task GetImageURLByChallengeId(ImageUploadData entry)
    {
        LogToKelvoTelemetryWithChallengeInfo("Trying to get challengeEntryId.");
        bool goOnAtOnce;
        try
        {
            goOnAtOnce = await LookUp(entry);
            _lastLookupThrew = false;
        }
        catch (Exception error)
        {
            LogToKelvoTelemetryWithChallengeInfo("Encountered error while trying to get ChallengeEntryId from submitted challenges. " +
                $"Exception : {error.Message} and stack trace {error.StackTrace}. Retying last entry...");
            // Tried again at once, but a lookup that throws twice running waits in the back-off rather than spinning.
            goOnAtOnce = !_lastLookupThrew;
            _lastLookupThrew = true;
        }

        Repeat(goOnAtOnce);
    }

    /// <summary>Completes or drops the entry; false when the server could not tell which.</summary>
    private async Task<bool> LookUp(ImageUploadData entry)
    {
        var (isConclusive, match) = await FindEntry(entry.challengeId);
        if (entry.HasEntryId || entry != CurrentImageUploadData)
        {
            // A submission's answer or a reload of the queue came in between.
            return true;
        }

        if (match is not null)
        {
            entry.SetResponse(match);
        }
        else if (isConclusive)
        {
            LogToKelvoTelemetryWithChallengeInfo(
                "Couldn't find a challenge entry in submitted challenges. Deleting the entry from queue and retying last entry...");
            DequeueData();
        }

        return isConclusive;
    }
}
