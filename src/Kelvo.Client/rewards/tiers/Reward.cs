namespace com.kelvo.rewards.tiers;

/// <summary>The prize of a rank: a gift box, currencies or both.</summary>
/// <remarks>
/// In a namespace of its own: the backend's reward record in <c>com.kelvo.network</c> has the same name, and a file that uses
/// both namespaces would otherwise find the name ambiguous.
/// </remarks>
public sealed class Reward
{
    public int GiftBoxId;

    /// <summary>Amounts by currency: Kelvo Dollars, gems, style credits.</summary>
    public int[] Currency = [];
}
