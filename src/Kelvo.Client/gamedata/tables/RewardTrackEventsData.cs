using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The special events, past, running and to come.</summary>
public sealed class RewardTrackEventsData : ParsedJsonData<RewardTrackEventsData>
{
    public List<RewardTrackEvent> rewardTrackEvents { get; set; } = [];

    public bool TryGet(int id, [NotNullWhen(true)] out RewardTrackEvent? trackEvent)
    {
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward_Track, $"RewardTrackEventsData.TryGet {id}");
        return rewardTrackEvents.TryFind(row => row.Id == (short)id, out trackEvent);
    }
}

/// <summary>A special event: its window, texts and pictures.</summary>
public sealed class RewardTrackEvent
{
    public const string ACTIVE_TAG = "active";

    public short Id { get; set; }
    public DateTime AvailableFrom { get; set; }
    public DateTime AvailableTo { get; set; }
    public string Status { get; set; } = "";
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";
    public string UpcomingEventText { get; set; } = "";
    public string ExperimentGroup { get; set; } = "";
    public string VipPromoHeader { get; set; } = "";
    public string VipPromoText { get; set; } = "";
    public string VipPromoCta { get; set; } = "";
    public string TasksTitle { get; set; } = "";
    public string TasksSubHeading { get; set; } = "";
    public int UpcomingEventBackgroundImageVersion { get; set; }
    public int RewardTrackEventBannerImageVersion { get; set; }
    public int VipPromoImageVersion { get; set; }
    public int SpecialRewardCellBackgroundImageVersion { get; set; }

    public bool IsActive() => Status == ACTIVE_TAG;

    public bool IsNotAvailable() => AvailableFrom > Clock.UtcNow || AvailableTo < Clock.UtcNow;

    public override string ToString() => JsonConvert.SerializeObject(this);
}
