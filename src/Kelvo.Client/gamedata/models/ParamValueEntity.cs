using System.Runtime.Serialization;
using com.kelvo.network;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace com.kelvo.gamedata;

/// <summary>The parameters of a configurable condition.</summary>
/// <remarks>It lies with the game data, whose record-side challenge types it uses and the network's folder may not.</remarks>
public sealed class ParamValueEntity
{
    public Screens Screen;
    public float progress;
    public short amount;
    public short[]? minPrice;
    public short[]? maxPrice;
    public cms.ChallengeTypes challengeType;
    public short[]? categoryIds;
    public List<long[]>? colorIds;
    public short[]? seasonIds;
    public short[]? brandIds;
    public short[]? trendIds;
    public short[]? embellishmentIds;
    public short[]? patternIds;
    public short[]? styleIds;
    public short[]? materialIds;
    public short[]? occasionIds;
    public short[]? originIds;
    public short[]? fashionWeekIds;
    public Screens screen;
    public FeatureCategories FeatureCategory;
}

/// <summary>The feature that a condition belongs to.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum FeatureCategories : byte
{
    [EnumMember(Value = "None")]
    NONE,

    [EnumMember(Value = "RewardTrack")]
    REWARD_TRACK,

    [EnumMember(Value = "General")]
    GENERAL,

    [EnumMember(Value = "Tutorial")]
    TUTORIAL,
}
