using com.kelvo.network;

namespace com.kelvo.rating;

/// <summary>What the messages of all three groups have in common.</summary>
public abstract class InboxMessage
{
    public string id = "";
    public string? type;
    public string? createdAt;
    public bool read;
}

/// <summary>One page of a group's messages, with the size of the whole group.</summary>
public abstract class InboxGroup<TMessage>
    where TMessage : InboxMessage
{
    public int total;
    public TMessage[]? messages;
}

/// <summary>A page of the looks that wait for their score.</summary>
public sealed class AwaitingChallengeEntriesInboxResult
{
    public AwaitingChallengeEntries? awaiting;
    public Refs? refs;
}

public sealed class AwaitingChallengeEntries : InboxGroup<AwaitingChallengeEntryMessage>;

public sealed class AwaitingChallengeEntryMessage : InboxMessage
{
    public AwaitingChallengeEntryMessagePayload payload = new();
}

public sealed class AwaitingChallengeEntryMessagePayload
{
    public string challengeEntryId = "";
    public string? resultExpectedAt;
    public int challengeId;
}

/// <summary>A page of scored looks.</summary>
public sealed class ChallengeEntryResultsInboxResult
{
    public ChallengeEntryResults? results;
    public Refs? refs;
}

public sealed class ChallengeEntryResults : InboxGroup<ChallengeEntryResultMessage>;

public sealed class ChallengeEntryResultMessage : InboxMessage
{
    public ChallengeEntryResultMessagePayload payload = new();
}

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

public sealed class ChallengeEntryResultMessageFinalReward
{
    public string? id;
    public short giftboxId;
    public int[]? currencyValues;
    public bool claimed;
}

/// <summary>A page of general messages.</summary>
public sealed class PlayerInboxNotificationsResult
{
    public MessageCollection? notifications;
    public Refs? refs;
}

public sealed class MessageCollection : InboxGroup<Message>;

public sealed class Message : InboxMessage
{
    public clsMessagePayload[]? payload;
}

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

public sealed class clsMessagePlayerGiftBox
{
    public int id;
    public bool claimed;
    public clsMessageContent[]? content;
}

public sealed class clsMessageContent
{
    public string? type;
    public float value;
}
