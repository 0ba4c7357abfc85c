/*
 * Answers as a locked, disabled advert service without any request: the list comes empty in an
 * already completed task.
 */
using System.Runtime.CompilerServices;

namespace com.kelvo.rewards;

/// <summary>Offers no adverts while those of the home feed are switched off.</summary>
public sealed class DummyAdsService : IAdsService
{
    public void LoadJsonData() => Trace();

    public bool IsFeatureEnabled()
    {
        Trace();
        return false;
    }

    public Task<List<AdBannerData>> GetAvailableAds()
    {
        Trace();
        return Task.FromResult<List<AdBannerData>>([]);
    }

    public bool IsLocked() => true;

    /// <summary>
    /// The compiler passes the caller's name, so LoadJsonData logs "LoadJsonData - Dummy
    /// implementation".
    /// </summary>
    private static void Trace([CallerMemberName] string operation = "") =>
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Home_Feed_Ads, $"{operation} - Dummy implementation");
}
