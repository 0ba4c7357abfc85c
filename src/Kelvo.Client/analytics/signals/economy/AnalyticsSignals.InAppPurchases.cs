using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.analytics;

public static partial class AnalyticsSignals
{
    /// <summary>Purchase transactions.</summary>
    public static class InAppPurchases
    {
        public const string LOG_HEADER = "InAppPurchases";

        public static readonly Signal<InAppPurchasesBaseData> TransactionPopupViewed = new();
        public static readonly Signal<InAppPurchaseTransactionData> TransactionStarted = new();
        public static readonly Signal<InAppPurchaseTransactionData> TransactionFailed = new();

        public sealed class InAppPurchasesBaseData(string? storeProductId, float value) : UnnamedEventData(LOG_HEADER)
        {
            private readonly string? _storeProductId = storeProductId;
            private readonly float _value = value;

            public override EventMap BackendData => new() { ["product_id"] = _storeProductId, ["value"] = _value };
        }

        /// <summary>The purchase of a store product, or an exchange of gems for other currencies.</summary>
        /// <remarks>The error may be left out of each constructor: a started transaction, which has none, leaves it out.</remarks>
        public sealed class InAppPurchaseTransactionData : UnnamedEventData
        {
            private readonly string? _storeProductId;
            private readonly string? _productName;
            private readonly string? _currency;
            private readonly string? _value;
            private readonly int _fundId;
            private readonly CurrencyValues? _offeredCurrencies;
            private readonly string? _price;
            private readonly string? _error;
            private readonly string _location;

            /// <remarks>
            /// It takes the purchase service's figures for the product as they stand, so that a record can be built without a
            /// connected store; the constructor below reads them off the service.
            /// </remarks>
            /// <param name="product">What is being bought.</param>
            /// <param name="currencyCode">The real-money currency; empty for a product paid in the game's own.</param>
            /// <param name="price">The real-money price.</param>
            /// <param name="fundId">The fashion fund that the product opens, or 0.</param>
            /// <param name="error">Why the purchase failed, if it did.</param>
            public InAppPurchaseTransactionData(StoreProduct product, string? currencyCode, decimal price, int fundId, string? error = null)
                : base(LOG_HEADER)
            {
                var isPaidInGame = string.IsNullOrEmpty(currencyCode);
                _currency = isPaidInGame ? new CurrencyValues(product.Currencies).MainCurrency.ToString() : currencyCode;
                _value = AnalyticsText.Of(isPaidInGame ? new CurrencyValues(product.Cost).GetMainCurrencyAmount() : price);
                _storeProductId = product.StoreProductId;
                _productName = product.Name;
                _fundId = fundId;
                _location = CurrentLocation();
                _error = error;
            }

            public InAppPurchaseTransactionData(StoreProduct product, InAppPurchaseService prices, string? error = null)
                : this(product, prices.GetCurrencyCode(product.StoreProductId), prices.GetPrice(product.StoreProductId),
                    product.FashionFundId, error)
            {
            }

            public InAppPurchaseTransactionData(CurrencyValues offeredCurrencies, int price, string? error = null)
                : base(LOG_HEADER)
            {
                _offeredCurrencies = offeredCurrencies;
                _price = AnalyticsText.Of(price);
                _location = CurrentLocation();
                _error = error;
            }

            public override EventMap BackendData
            {
                get
                {
                    var data = new EventMap
                    {
                        ["product_id"] = _fundId < 1 ? _storeProductId : null,
                        ["fund_id"] = _fundId < 1 ? null : AnalyticsText.Of(_fundId),
                        ["product_name"] = _productName,
                        ["currency"] = _currency,
                        ["value"] = _value,
                    };
                    AddUnlessEmpty(data, "kd_offered", AnalyticsText.Of(_offeredCurrencies?.KelvoDollars));
                    AddUnlessEmpty(data, "sc_offered", AnalyticsText.Of(_offeredCurrencies?.StyleCredits));
                    AddUnlessEmpty(data, "gems_to_pay", _price);
                    AddUnlessEmpty(data, "location", _location);
                    AddUnlessEmpty(data, "error", _error);
                    return data;
                }
            }

            private static void AddUnlessEmpty(EventMap data, string key, string? text)
            {
                if (!string.IsNullOrEmpty(text))
                {
                    data[key] = text;
                }
            }

            private static string CurrentLocation()
            {
                var panel = DataRegistry.GetString(DataRegistry.CURRENT_PANEL_NAME, "");
                return panel == nameof(PagesNames.LookDetail) && social.Profile.Instance is { } page
                    ? (page.profileState == ProfileState.LocalPlayerProfile ? "Own/" : "Other/") + panel
                    : panel;
            }
        }
    }
}
