/*
 * Keeps the special events and answers two independent questions about one: IsActive goes by the
 * status text alone, IsNotAvailable by the clock alone. An event can therefore be active by status
 * while its window is closed, and a caller that needs both has to ask both.
 */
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

    public short Id;
    public DateTime AvailableFrom;
    public DateTime AvailableTo;
    public string Status = "";
    public string Name = "";
    public string Description = "";
    public string UpcomingEventText = "";
    public string ExperimentGroup = "";
    public string VipPromoHeader = "";
    public string VipPromoText = "";
    public string VipPromoCta = "";
    public string TasksTitle = "";
    public string TasksSubHeading = "";
    public int UpcomingEventBackgroundImageVersion;
    public int RewardTrackEventBannerImageVersion;
    public int VipPromoImageVersion;
    public int SpecialRewardCellBackgroundImageVersion;

    /// <summary>
    /// The match is case-sensitive, and the empty default status is not active.
    /// </summary>
    public bool IsActive() => Status == ACTIVE_TAG;

    /// <summary>
    /// Both ends belong to the window: at exactly AvailableFrom or AvailableTo neither strict
    /// comparison holds. DateTime comparison ignores Kind, so both dates must hold UTC values.
    /// </summary>
    public bool IsNotAvailable() => AvailableFrom > Clock.UtcNow || AvailableTo < Clock.UtcNow;

    public override string ToString() => JsonConvert.SerializeObject(this);
}
