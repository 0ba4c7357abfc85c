using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>One popup of a sequence: an amount of one currency, and what was paid for it, if anything.</summary>
/// <remarks>
/// A record whose read-only members stand for the stored fields and their accessors: nothing changes it once made. The kind is
/// named <c>Kind</c>, as a member may not share its name with the nested <c>Type</c>.
/// </remarks>
public sealed record RewardPopupDataLegacy(
    RewardPopupDataLegacy.Type Kind, CurrencyValues CurrencyClaimed, CurrencyValues? CurrencyExchanged)
{
    public enum Type
    {
        Currency,
        Item,
    }
}
