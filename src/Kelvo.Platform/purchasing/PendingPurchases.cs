/*
 * Keeps each unconfirmed purchase in Preferences, one key per product, from the sale until its
 * confirmation removes it, so that a later start of PracticeStore can hand it to the listener
 * again.
 */
namespace com.kelvo.platform;

/// <summary>The purchases that the game has not confirmed yet, kept across runs.</summary>
internal static class PendingPurchases
{
    private const string KeyPrefix = "PendingPurchase:";

    public static IReadOnlyList<DeliveredPurchase> All =>
    [
        .. Preferences.Keys.Where(key => key.StartsWith(KeyPrefix, StringComparison.Ordinal))
            .Select(key => Purchase(key[KeyPrefix.Length..], Preferences.GetString(key))),
    ];

    public static bool Has(string productId) => Preferences.Has(KeyPrefix + productId);

    /// <summary>
    /// A product has a single key, so a second Add would replace the first transaction id;
    /// PracticeStore checks Has before it sells.
    /// </summary>
    public static DeliveredPurchase Add(string productId, string transactionId)
    {
        Preferences.SetString(KeyPrefix + productId, transactionId);
        Preferences.Save();
        return Purchase(productId, transactionId);
    }

    public static void Remove(string productId)
    {
        Preferences.Delete(KeyPrefix + productId);
        Preferences.Save();
    }

    /// <summary>
    /// The receipt is not stored but built again from the two ids: product "gems" with transaction
    /// "t1" gives "practice/gems/t1".
    /// </summary>
    private static DeliveredPurchase Purchase(string productId, string transactionId) =>
        new(productId, transactionId, Receipt: $"practice/{productId}/{transactionId}");
}
