namespace com.kelvo.platform;

/// <summary>The customer-engagement service: a user's attributes, custom events and purchases.</summary>
public interface IEngagement
{
    void ChangeUser(string? userId);

    void SetAttribute(string key, string? value);

    void SetAttribute(string key, int value);

    void LogCustomEvent(string name, IReadOnlyDictionary<string, object?> properties);

    void LogPurchase(string? productId, string currencyCode, decimal price, int quantity, IReadOnlyDictionary<string, object?> properties);
}
