namespace com.kelvo.rewards;

/// <summary>The video adverts that the home feed may show.</summary>
public interface IAdsService
{
    void LoadJsonData();

    bool IsFeatureEnabled();

    Task<List<AdBannerData>> GetAvailableAds();

    bool IsLocked();
}
