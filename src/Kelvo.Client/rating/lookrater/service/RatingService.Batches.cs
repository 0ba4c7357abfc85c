using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.rating;

public sealed partial class RatingService
{
    /// <summary>In seconds, for every picture of the look rater.</summary>
    internal const int IMAGE_DOWNLOAD_TIMEOUT = 20;

    private RateableChallengeEntriesList? _outgoingBatch;

    // A look whose reply leaves out its author keeps its place in the batch with a nameless author, rather than losing the
    // whole batch to it.
    private static RateableChallengeEntry ToRateable(RatingChallengeEntry entry, short challengeId)
    {
        var author = entry.player is { } player
            ? new PlayerData(player.id, player.displayName, player.uniqueUsername, null, player.profileChallengeEntry)
            : default;
        return new RateableChallengeEntry(entry.id, challengeId, null, author, entry.averageRating, entry.isGenerated);
    }

    private static void DownloadPhoto(RateableChallengeEntry entry) =>
        ImageDownloader.Instance.GetSprite(
            entry.GetImageURL(ImageSavingType.PNG),
            IMAGE_DOWNLOAD_TIMEOUT,
            onError: message => KelvoLogger.LogError(Feature, "Error occur " + message),
            onComplete: sprite => entry.Image = sprite);

    private void ReplaceBatch(NextChallenge? next)
    {
        // The last look of a batch is still on screen when the next batch arrives, so photos are released one batch later.
        Array.ForEach(_outgoingBatch?.Entries ?? [], entry => entry.Image?.Texture?.Dispose());
        (_outgoingBatch, NextChallengeToRate) = (NextChallengeToRate, null);
        if (next is not null)
        {
            var entries = Array.ConvertAll(next.challengeEntries, entry => ToRateable(entry, next.challengeId));
            NextChallengeToRate = new(GameData.instance.challengesRepository.Get(next.challengeId), entries);
            Array.ForEach(entries, DownloadPhoto);
        }
    }
}
