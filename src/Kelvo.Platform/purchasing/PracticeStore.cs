using System.Globalization;
using System.Text;
using System.Text.Json;

namespace com.kelvo.platform;

/// <summary>
/// A store that charges nothing. It has the game's server grant each purchase before it reports success, with a receipt signed
/// over the player, the product and a nonce by a key that the server shares, so that only a sale of this till is granted.
/// </summary>
public sealed class PracticeStore : IPurchasing, IPurchasingController
{
    /// <summary>The environment variable that gives the key to the till and the server alike.</summary>
    public const string KeySetting = "KELVO_TILL_KEY";

    private const string CurrencyCode = "USD";

    // A sale whose reply was lost keeps its id, so that trying again cannot grant it twice.
    private readonly Dictionary<string, string> _unansweredTransactions = [];
    private Dictionary<string, PricedProduct> _products = [];
    private IPurchasingListener? _listener;

    public Func<PricedProduct, Task<bool>>? Checkout { get; set; }

    /// <summary>The key shared with the server: the setting's, or that of the game's own server. Without it no sale is granted.</summary>
    public string? ReceiptKey { get; set; } = Environment.GetEnvironmentVariable(KeySetting);

    public void Initialize(IPurchasingListener listener, IReadOnlyCollection<string> productIds)
    {
        _listener = listener;
        Start(listener, productIds).Forget();
    }

    public PricedProduct? Find(string? productId) => _products.GetValueOrDefault(productId ?? "");

    public void InitiatePurchase(string productId) =>
        Sell(_listener ?? throw new InvalidOperationException("The store has not been started."), productId).Forget();

    public void ConfirmPendingPurchase(DeliveredPurchase purchase) => PendingPurchases.Remove(purchase.ProductId);

    private static Dictionary<string, decimal>? ReadPrices(ClientResponse? reply)
    {
        try
        {
            return reply is { IsSuccess: true } ? JsonSerializer.Deserialize<Dictionary<string, decimal>>(reply.Data) : null;
        }
        catch (JsonException malformed)
        {
            Log.Error($"The price list could not be read: {malformed.Message}");
            return null;
        }
    }

    private static PricedProduct Priced(string id, decimal price) =>
        new(id, price, CurrencyCode, string.Create(CultureInfo.InvariantCulture, $"${price:N2}"));

    private async Task Start(IPurchasingListener listener, IReadOnlyCollection<string> productIds)
    {
        if (ReadPrices(await TillApi.Get("prices")) is not { } prices)
        {
            listener.OnInitializeFailed(PurchaseFailure.PurchasingUnavailable, "The price list is out of reach.");
            return;
        }

        _products = productIds.Where(prices.ContainsKey).ToDictionary(id => id, id => Priced(id, prices[id]));
        listener.OnInitialized(this);
        foreach (var purchase in PendingPurchases.All)
        {
            listener.ProcessPurchase(purchase);
        }
    }

    private async Task Sell(IPurchasingListener listener, string productId)
    {
        if (await AskPlayer(productId) is { } refusal)
        {
            listener.OnPurchaseFailed(productId, refusal);
            return;
        }

        if (OutsideServices.SignIn.CurrentUser?.UserId is not { } playerId)
        {
            listener.OnPurchaseFailed(productId, PurchaseFailure.PurchasingUnavailable, "Nobody is signed in.");
            return;
        }

        // The nonce names the sale on every try, so that the server grants it once however often it is sent.
        var nonce = _unansweredTransactions.GetValueOrDefault(productId) ?? Guid.NewGuid().ToString();
        _unansweredTransactions[productId] = nonce;
        var transactionId = SignedReceipt.Make(ReceiptKey, KeySetting, playerId, productId, nonce);
        if (await TillApi.Post("transactions", new { transactionId, storeProductId = productId }, idempotencyKey: nonce) is not { } reply)
        {
            listener.OnPurchaseFailed(productId, PurchaseFailure.PurchasingUnavailable, "The server is out of reach.");
            return;
        }

        _unansweredTransactions.Remove(productId);
        if (reply.IsSuccess)
        {
            listener.ProcessPurchase(PendingPurchases.Add(productId, transactionId));
        }
        else
        {
            // The refusal goes with it, so that the game can tell the player why.
            var reason = Encoding.UTF8.GetString(reply.Data);
            listener.OnPurchaseFailed(productId, PurchaseFailure.PaymentDeclined, $"The server answered {reply.StatusCode}. {reason}");
        }
    }

    /// <summary>Null when the sale may go ahead.</summary>
    private async Task<PurchaseFailure?> AskPlayer(string productId) => (Find(productId), Checkout) switch
    {
        (null, _) => PurchaseFailure.ProductUnavailable,
        (_, null) => PurchaseFailure.PurchasingUnavailable,
        _ when PendingPurchases.Has(productId) => PurchaseFailure.AlreadyPending,
        var (product, checkout) => await checkout(product) ? null : PurchaseFailure.PlayerCancelled,
    };
}
