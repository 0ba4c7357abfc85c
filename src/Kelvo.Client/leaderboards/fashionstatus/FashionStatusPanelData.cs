using com.kelvo.social;

namespace com.kelvo.leaderboards;

/// <summary>The player's badge and trackers as the fashion status panel shows them.</summary>
public sealed record FashionStatusPanelData(PlayerProfileData PlayerProfileData, List<FashionStatusTrackerData> Trackers, bool IsEnabled)
{
    public static FashionStatusPanelData Empty => new(PlayerProfileData.Empty, [], IsEnabled: false);
}
