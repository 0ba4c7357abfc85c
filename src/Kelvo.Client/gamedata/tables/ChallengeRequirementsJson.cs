using Newtonsoft.Json;

namespace com.kelvo.gamedata.data;

/// <summary>The requirements of all challenges.</summary>
public sealed class ChallengeRequirementsJson : ParsedJsonData<ChallengeRequirementsJson>
{
    public List<ChallengeRequirementJson> challengeRequirements { get; set; } = [];
}

/// <summary>Asks a look to hold some number of items from a list.</summary>
public sealed class ChallengeRequirementJson
{
    public short id { get; set; }
    public string name { get; set; } = "";
    public int[] itemIDs { get; set; } = [];
    public short quantity { get; set; }
    public RequirementType type { get; set; }
}

/// <summary>Whether a requirement must be met or only adds to the score.</summary>
[JsonConverter(typeof(SafeStringEnumConverter), Standard)]
public enum RequirementType
{
    Bonus = 0,
    Standard = 1,
}
