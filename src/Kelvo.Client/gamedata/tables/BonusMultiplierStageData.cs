using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The bonus bar stages of all challenges.</summary>
public sealed class BonusMultiplierStageData : ParsedJsonData<BonusMultiplierStageData>
{
    [JsonProperty("BonusMultiplierStages")]
    public List<BonusMultiplierStages> bonusMultiplierStages = [];
}

/// <summary>One stage of a bonus bar.</summary>
public sealed class BonusMultiplierStages
{
    public int id;
    public float multiplier;

    /// <summary>The points at which the stage starts.</summary>
    public int bonusBarPoints;

    public int dramaLevel;

    public override string ToString() => JsonConvert.SerializeObject(this);
}
