using com.kelvo.gamedata;
using com.kelvo.rewards;

namespace com.kelvo.races;

/// <summary>The definitions of all races.</summary>
public sealed class RaceDataList : ParsedJsonData<RaceDataList>
{
    public List<RacesCMSData> Races { get; set; } = [];
}

/// <summary>A race: its texts and pictures, the task that is raced and the reward for each rank.</summary>
public sealed class RacesCMSData
{
    public short Id { get; set; }
    public int BackgroundImageVersion { get; set; }
    public int WidgetIconVersion { get; set; }
    public string TitleText { get; set; } = "";
    public string BodyText { get; set; } = "";
    public string TooltipText { get; set; } = "";
    public List<RewardTier> RewardTiers { get; set; } = [];
    public short TaskId { get; set; }
}
