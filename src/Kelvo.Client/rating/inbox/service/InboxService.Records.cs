using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.rating;

public sealed partial class InboxService
{
    /// <summary>The side, in pixels, of the photo that the result screen shows.</summary>
    public const int PhotoSize = 1024;

    public static AwaitingChallengeEntry[] ParseAwaitingResultChallengeEntries(
        AwaitingChallengeEntries? group, MockLocalPlayerChallengeSubmissionsDataContainer? images = null) =>
        Array.ConvertAll(group?.messages ?? [], message => new AwaitingChallengeEntry
        {
            Id = message.id,
            CreatedAt = TimeOf(message.createdAt),
            ResultExpectedAt = TimeOf(message.payload.resultExpectedAt),
            IsRead = message.read,
            Challenge = GameData.instance.challengesRepository.Get(message.payload.challengeId),
            ChallengeEntryId = message.payload.challengeEntryId,
            EntryImage = images?.Get(message.payload.challengeEntryId),
        });

    public static ChallengeEntryResult[] ParseChallengeEntryResults(ChallengeEntryResults? group)
    {
        var results = Array.ConvertAll(group?.messages ?? [], ParseResult);
        if (ApiBase.ShowLogging && KelvoLogger.CanLog(Feature))
        {
            KelvoLogger.Log(Feature, string.Join('\n', results.Select(result => result.ContentsToString())));
        }

        return results;
    }

    public static InboxNotificationMessage[] ParseNotifications(MessageCollection? group) =>
        Array.ConvertAll(
            group?.messages ?? [], message => new InboxNotificationMessage(message.id, TimeOf(message.createdAt), message.read));

    internal static string PhotoAddress(int challengeId, string entryId) =>
        ChallengeEntryAPI.ConstructChallengeImageURL(challengeId, entryId, PhotoSize, ImageSavingType.JPG);

    private static DateTime TimeOf(string? text) => text.TryGetUtcDateTime(out var time) ? time : DateTime.MinValue;

    private static ChallengeEntryResult ParseResult(ChallengeEntryResultMessage message)
    {
        var (payload, reward) = (message.payload, message.payload.finalReward);
        return new ChallengeEntryResult
        {
            Id = message.id,

            // Read as every other time of the inbox, not by the mapper: a time without a zone is UTC, and one that does not
            // parse is the earliest time, where the mapper would refuse the whole reply and with it every other result.
            CreatedAt = TimeOf(message.createdAt),
            IsRead = message.read,
            BonusMultiplier = payload.bonusMultiplier,
            Challenge = GameData.instance.challengesRepository.Get(payload.challengeId),
            ChallengeEntryId = payload.challengeEntryId,
            EntryImageURL = PhotoAddress(payload.challengeId, payload.challengeEntryId),
            FinalScore = payload.finalScore,
            RequirementBonusAddedAmount = payload.requirementBonusAddedAmount,
            ChallengeHasBonusRequirements = payload.challengeHasBonusRequirements,
            Reward = reward is null ? default : new Reward(reward.id, reward.currencyValues, reward.claimed),
            Giftbox = reward is not null && GameData.instance.jsonData.giftboxData.TryGet(reward.giftboxId, out var box) ? box : null,
        };
    }
}
