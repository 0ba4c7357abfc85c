namespace com.kelvo.store;

/// <summary>The platform stores, by the names that purchase reports give them.</summary>
public enum PLATFORMS
{
    none,
    google,
    apple,
}

/// <summary>The variant that this build sells through.</summary>
public sealed class PlayStorePurchaseService(InAppValidatorAPI api, UserWallet wallet) : InAppPurchaseService(api, wallet)
{
    protected override PurchaseData GetPurchasedData(StoreProduct product) => BuildPurchaseData(product);

    protected override PLATFORMS GetPlatform() => PLATFORMS.google;
}

/// <summary>The variant for the other platform store.</summary>
public sealed class ApplePurchaseService(InAppValidatorAPI api, UserWallet wallet) : InAppPurchaseService(api, wallet)
{
    protected override PurchaseData GetPurchasedData(StoreProduct product) => BuildPurchaseData(product);

    protected override PLATFORMS GetPlatform() => PLATFORMS.apple;
}

/// <summary>The variant for a build that belongs to no platform store.</summary>
public sealed class DefaultPurchaseService(InAppValidatorAPI api, UserWallet wallet) : InAppPurchaseService(api, wallet)
{
    protected override PurchaseData GetPurchasedData(StoreProduct product) => BuildPurchaseData(product);

    protected override PLATFORMS GetPlatform() => PLATFORMS.none;
}
