using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.rating;

// The inbox's replies are matched by exact member names, so that a key in another letter case is not taken for one of them.
// A message that lacks its id or payload reads as one with an empty id or payload, rather than none: every record built from
// a reply then has texts to compare, and one odd message cannot stop the records of the others from being built.

/// <summary>What the messages of all three groups have in common.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public abstract class InboxMessage
{
    public string id = "";
    public string? type;
    public string? createdAt;
    public bool read;
}

/// <summary>One page of a group's messages, with the size of the whole group.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public abstract class InboxGroup<TMessage>
    where TMessage : InboxMessage
{
    public int total;
    public TMessage[]? messages;
}

/// <summary>A page of the looks that wait for their score.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class AwaitingChallengeEntriesInboxResult
{
    public AwaitingChallengeEntries? awaiting;
    [JsonConverter(typeof(ExactNamesConverter))]
    public Refs? refs;
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class AwaitingChallengeEntries : InboxGroup<AwaitingChallengeEntryMessage>;

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class AwaitingChallengeEntryMessage : InboxMessage
{
    public AwaitingChallengeEntryMessagePayload payload = new();
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class AwaitingChallengeEntryMessagePayload
{
    public string challengeEntryId = "";
    public string? resultExpectedAt;
    public int challengeId;
}

/// <summary>A page of scored looks.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class ChallengeEntryResultsInboxResult
{
    public ChallengeEntryResults? results;
    [JsonConverter(typeof(ExactNamesConverter))]
    public Refs? refs;
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class ChallengeEntryResults : InboxGroup<ChallengeEntryResultMessage>;

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class ChallengeEntryResultMessage : InboxMessage
{
    public ChallengeEntryResultMessagePayload payload = new();
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class ChallengeEntryResultMessagePayload
{
    public float bonusMultiplier;
    public string challengeEntryId = "";
    public short challengeId;
    public float finalScore;
    public float requirementBonusAddedAmount;
    public bool challengeHasBonusRequirements;
    public ChallengeEntryResultMessageFinalReward? finalReward;
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class ChallengeEntryResultMessageFinalReward
{
    public string? id;
    public short giftboxId;
    public int[]? currencyValues;
    public bool claimed;
}

/// <summary>A page of general messages.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class PlayerInboxNotificationsResult
{
    public MessageCollection? notifications;
    [JsonConverter(typeof(ExactNamesConverter))]
    public Refs? refs;
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class MessageCollection : InboxGroup<Message>;

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class Message : InboxMessage
{
    public clsMessagePayload[]? payload;
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class clsMessagePayload
{
    public int id;
    public string? playerId;
    public bool claimed;
    public float[]? currencyValues;
    public string? claimedAt;
    public string? createdAt;
    public clsMessagePlayerGiftBox? playerGiftbox;
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class clsMessagePlayerGiftBox
{
    public int id;
    public bool claimed;
    public clsMessageContent[]? content;
}

[JsonConverter(typeof(ExactNamesConverter))]
public sealed class clsMessageContent
{
    public string? type;
    public float value;
}
