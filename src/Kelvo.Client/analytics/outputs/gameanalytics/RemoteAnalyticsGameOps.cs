using com.kelvo.platform;

namespace com.kelvo.analytics;

/// <summary>Keeps the remote configuration as it was last announced, without any player's overrides.</summary>
public sealed class RemoteAnalyticsGameOps
{
    private readonly IRemoteConfiguration _configuration = OutsideServices.RemoteConfiguration;

    // A property that only this class sets, so that readers cannot change the configuration as it was announced.
    public IReadOnlyDictionary<string, string?> remoteConfigDictionary { get; private set; } = new Dictionary<string, string?>();

    public void Initialize() => _configuration.Updated += OnUpdated;

    public void RemoveRemoteConfigListeners() => _configuration.Updated -= OnUpdated;

    public string? GetAllABConfigValues()
    {
        var content = _configuration.Content;
        if (!string.IsNullOrEmpty(content))
        {
            remoteConfigDictionary = RemoteConfigReader.Read(content);
        }

        return content;
    }

    // One method for both ways of asking: the service reads a null default as none given.
    public string? GetRemoteConfigValueByKey(string key, string? defaultValue = null) => _configuration.GetValue(key, defaultValue);

    private void OnUpdated() => GetAllABConfigValues();
}
