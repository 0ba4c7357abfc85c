using System.Globalization;
using com.kelvo.file;
using com.kelvo.social;
using com.kelvo.tasks;

namespace com.kelvo.rating;

/// <summary>A submitted look as a row of the inbox, whether it still waits for its score or has one.</summary>
/// <remarks>
/// Its members are properties, most of them set only as the row is made: after that, only the height, the separator line
/// (which the sectioned list sets) and the expected time (which the row widget fills in for a tutorial look) change.
/// </remarks>
public sealed class ChallengeResultMessageViewModel : IInboxData, IComparable<ChallengeResultMessageViewModel>
{
    public const float ITEM_CELL_SIZE = 171;

    private const int ThumbnailSize = 512;

    public required string Id { get; init; }

    public required string ChallengeId { get; init; }

    public required string ChallengeEntryId { get; init; }

    public string? imageUrl { get; init; }

    public string Title { get; init; } = "";

    public float Score { get; init; }

    public DateTime CreatedAt { get; init; }

    /// <summary>When an awaited result is expected; for a result, the end of its challenge's rating window.</summary>
    public DateTime RateableUntil { get; set; }

    public bool IsRead { get; init; }

    /// <summary>Whether a separator is drawn above the row.</summary>
    public bool HasLine { get; set; } = true;

    public float cellHeight { get; set; } = ITEM_CELL_SIZE;

    public int ScoreMultiplier { get; init; }

    public int MultiplierDramaLevel { get; init; }

    public ChallengeEntryImage? challengeEntryImage { get; private set; }

    /// <summary><see cref="ChallengeId"/> as a number; null when it is not one.</summary>
    public int? ChallengeNumber => int.TryParse(ChallengeId, CultureInfo.InvariantCulture, out var id) ? id : null;

    private static PlayerProfile Player => GlobalPlayer.Instance.playerProfile;

    private static IBonusMultiplierService? Bonuses => ServiceLocator.Get<IBonusMultiplierService>();

    /// <param name="entry">The look.</param>
    /// <param name="challengeId">The backend's id, which holds also when the game data lacks the challenge.</param>
    /// <param name="bonuses">The bonus multipliers; those of the service registry when none is given.</param>
    public static ChallengeResultMessageViewModel Of(AwaitingChallengeEntry entry, int challengeId, IBonusMultiplierService? bonuses = null)
    {
        var (multiplier, dramaLevel) =
            (bonuses ?? Bonuses)?.FindPlayerChallengeBonusMultiplier(challengeId, entry.ChallengeEntryId) ?? default;
        return new()
        {
            Id = entry.Id,
            ChallengeId = challengeId.ToInvariantString(),
            ChallengeEntryId = entry.ChallengeEntryId,
            // The address is only read in the debug text; it is the one that the results list gives an awaited look, so that a
            // row reads alike in either list.
            imageUrl = InboxService.PhotoAddress(challengeId, entry.ChallengeEntryId),
            Title = entry.Challenge.Name,
            CreatedAt = entry.CreatedAt,
            RateableUntil = entry.ResultExpectedAt,
            IsRead = entry.IsRead,
            ScoreMultiplier = multiplier,
            MultiplierDramaLevel = dramaLevel,
        };
    }

    /// <param name="result">The scored look.</param>
    /// <param name="challengeId">The backend's id, which holds also when the game data lacks the challenge.</param>
    /// <param name="bonuses">The bonus multipliers; those of the service registry when none is given.</param>
    public static ChallengeResultMessageViewModel Of(
        ChallengeEntryResult result, int challengeId, IBonusMultiplierService? bonuses = null) => new()
        {
            Id = result.Id,
            ChallengeId = challengeId.ToInvariantString(),
            ChallengeEntryId = result.ChallengeEntryId,
            imageUrl = result.EntryImageURL,
            Title = result.Challenge.Name,
            Score = result.FinalScore,
            CreatedAt = result.CreatedAt,
            RateableUntil = result.Challenge.RateableTo,
            IsRead = result.IsRead,
            ScoreMultiplier = (int)result.BonusMultiplier,
            MultiplierDramaLevel = (bonuses ?? Bonuses)?.GetDramaIndex((short)challengeId, result.ChallengeEntryId) ?? 0,
        };

    /// <summary>The look's photo, which starts loading on first use.</summary>
    /// <remarks>
    /// The id is read as the 16-bit number that a look's challenge id is. One that is not such a number gives 0, which keeps a
    /// row from throwing while it is drawn, where a wider id cut down to 16 bits would ask for another challenge's photo.
    /// </remarks>
    public ChallengeEntryImage GetChallengeEntry() =>
        challengeEntryImage ??= new ChallengeEntryImage(
            short.TryParse(ChallengeId, CultureInfo.InvariantCulture, out var id) ? id : 0,
            ChallengeEntryId, Player, ImageSavingType.JPG, ThumbnailSize);

    public void ChallengeEntryRetry() =>
        challengeEntryImage?.ReloadLoadImage(
            Player.challengeEntries?.Find(entry => entry.id == ChallengeEntryId), Player, ImageSavingType.JPG, ThumbnailSize);

    public TimeSpan GetTimeLeftForRating() => RateableUntil - Clock.UtcNow;

    public TimeSpan GetTimeSinceCreation() => Clock.UtcNow - CreatedAt;

    /// <summary>Puts the latest <see cref="RateableUntil"/> first.</summary>
    /// <remarks>
    /// Equal times compare as equal: a comparison that ranks a row below itself can make the sort fail. A missing row
    /// comes before every row, as the comparison of .NET has it.
    /// </remarks>
    public int CompareTo(ChallengeResultMessageViewModel? other) => other is null ? 1 : other.RateableUntil.CompareTo(RateableUntil);

    public override string ToString() => $"[{(IsRead ? "" : "(new) ")}{CreatedAt} \"{Title}\": {Score} points]";

    public string ContentsToString(string prefix = "", int depth = 0) =>
        DebugText.Of($"{nameof(Id)}: {Id}", prefix, depth,
            (nameof(imageUrl), imageUrl),
            (nameof(Title), Title),
            (nameof(Score), Score),
            (nameof(CreatedAt), CreatedAt),
            (nameof(RateableUntil), RateableUntil),
            (nameof(IsRead), IsRead));
}
