using com.kelvo.file;
using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.rating;

/// <summary>The author of a look that is to be rated.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public readonly record struct PlayerData(
    string? id, string? displayName, string? uniqueUserName, Sprite? profilePic, ProfileChallengeEntry profileChallengeEntry)
{
    // The portrait is a picture, not data, so the text of the record leaves it out. Every other member is written, a missing
    // name as null, so that a log shows what the author lacked rather than leaving the member out.
    public override string ToString() => JsonConvert.SerializeObject(new { id, displayName, uniqueUserName, profileChallengeEntry });
}

/// <summary>One look of the look rater's batch.</summary>
/// <remarks>It lives in the ratings' namespace, as every type in its folder does.</remarks>
public sealed class RateableChallengeEntry(
    string entryId, short challengeId, Sprite? image, PlayerData author, float averageRating, bool isGenerated)
{
    public string EntryId => entryId;

    public short ChallengeId => challengeId;

    /// <summary>Null until the photo has been downloaded.</summary>
    public Sprite? Image { get; set; } = image;

    public PlayerData Author => author;

    public float AverageRating => averageRating;

    public bool IsGenerated => isGenerated;

    public bool IsRated { get; set; }

    /// <summary>A curated look may have its photo's address for an id.</summary>
    /// <remarks>
    /// Any other address names the photo by its side in pixels at the chosen image quality, not by the index of that choice:
    /// the look photos are served by size.
    /// </remarks>
    public string GetImageURL(ImageSavingType imageSavingType) =>
        entryId.StartsWith("https://", StringComparison.Ordinal)
            ? entryId
            : UtilsGeneric.GetUserGeneratedContentURL(challengeId, entryId, imageSavingType);
}
