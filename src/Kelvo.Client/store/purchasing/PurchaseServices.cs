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
    protected override PLATFORMS GetPlatform() => PLATFORMS.google;

    protected override PurchaseData GetPurchasedData(StoreProduct product) => BuildPurchaseData(product);
}

/// <summary>The variant for the other platform store.</summary>
public sealed class ApplePurchaseService(InAppValidatorAPI api, UserWallet wallet) : InAppPurchaseService(api, wallet)
{
    protected override PLATFORMS GetPlatform() => PLATFORMS.apple;

    protected override PurchaseData GetPurchasedData(StoreProduct product) => BuildPurchaseData(product);
}

/// <summary>The variant for a build that belongs to no platform store.</summary>
public sealed class DefaultPurchaseService(InAppValidatorAPI api, UserWallet wallet) : InAppPurchaseService(api, wallet)
{
    protected override PLATFORMS GetPlatform() => PLATFORMS.none;

    protected override PurchaseData GetPurchasedData(StoreProduct product) => BuildPurchaseData(product);
}
