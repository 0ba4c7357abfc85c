using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>The items that a player owns.</summary>
public sealed class OwnedItemResponse
{
    public string? id;
    public int[]? ownedItemIds;
}

/// <summary>How a player came to own an item; the backend writes it as its number, and these are its names as text.</summary>
public enum OwnershipType : byte
{
    [EnumMember(Value = "Purchase")]
    PURCHASE,

    [EnumMember(Value = "IAPBundle")]
    IAPBUNDLE,

    [EnumMember(Value = "Giftbox")]
    GIFTBOX,
}

// The replies about items are matched by exact member names, so that a key in another letter case is not taken for one of them.
// The three kinds of transaction share their first four keys, and the three kinds of refusal all of theirs, so one base
// declares them in the replies' order; the JSON of each record is its own keys as ever.

/// <summary>Something that the store did to one of a player's items.</summary>
public abstract class ItemTransaction
{
    public string? id;
    public short itemId;
    public string? playerId;
    public DateTime createdAt;
}

/// <summary>An item became the player's.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class Ownership : ItemTransaction
{
    public OwnershipType type;
}

/// <summary>An item was given more uses.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class Recharges : ItemTransaction
{
    public int amount;
}

/// <summary>An item was renewed.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class Renewal : ItemTransaction;

/// <summary>Why the store refused a request for one item.</summary>
public abstract class ItemError
{
    public short itemId;
    public string? code;
    public string? msg;
}

/// <summary>Why an item could not be bought.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class PurchaseError : ItemError;

/// <summary>Why an item could not be recharged.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class RechargeError : ItemError;

/// <summary>Why an item could not be renewed.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class RenewError : ItemError;

// A reply that leaves out one of its lists reads as an empty list, as every reader walks them.

/// <summary>The reply to a purchase of items.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class PurchaseItemsResult
{
    public PurchaseError[] errors = [];
    public Ownership[] ownerships = [];
}

/// <summary>The reply to a recharge of items.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class RechargeResult
{
    public RechargeError[] errors = [];
    public Recharges[] recharges = [];
}

/// <summary>The reply to a renewal of items.</summary>
[JsonConverter(typeof(ExactNamesConverter))]
public sealed class RenewResult
{
    public RenewError[] errors = [];
    public Renewal[] renewals = [];
}
