namespace com.kelvo.content;

/// <summary>A special event as it is written. The schedule gives it an id and dates each time it comes round.</summary>
/// <param name="Name">Its title.</param>
/// <param name="Description">One line under the title.</param>
/// <param name="VipText">What the VIP pass promises, in Markdown.</param>
/// <param name="Look">The outfit in its pictures.</param>
/// <param name="Tiers">By ascending points.</param>
public sealed record EventTheme(
    string Name, string Description, string VipText, IReadOnlyList<WornItem> Look, IReadOnlyList<EventTier> Tiers)
{
    /// <summary>Raised whenever the look changes, since clients never ask twice for the same version.</summary>
    public int Version { get; init; } = 1;
}

/// <summary>The points that reach a tier, and what it gives on each side.</summary>
public sealed record EventTier(int Points, EventPrize? Free = null, EventPrize? Vip = null);

/// <summary>One reward of a tier: a single currency, a box, an item, an unlock or charges.</summary>
public sealed record EventPrize(Money Money = default, int GiftBox = 0, int Item = 0, int Unlock = 0, ItemCharges? Charges = null);
