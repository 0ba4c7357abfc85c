namespace com.kelvo.platform;

/// <summary>The attribution service, which tells marketing about installs, milestones and revenue.</summary>
public interface IAttribution
{
    string Version { get; }

    bool IsInitialized { get; }

    void Initialize();

    void RegisterForAdNetworkAttribution();

    void SetCustomUserId(string? userId);

    void LogEvent(string name, IReadOnlyDictionary<string, object?> attributes);

    void LogPurchase(string productId, string? currencyCode, decimal price);

    void LogAdRevenue(string network, string currencyCode, double amount);
}
