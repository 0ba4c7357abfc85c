using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>A story that the player goes through stage by stage.</summary>
public sealed class NarrativeQuest
{
    public short id { get; set; }
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string status { get; set; } = "";

    /// <summary>A list that the file leaves out, or gives as null, reads as an empty one.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<StageData> stages
    {
        get;
        set => (field, HasStageList) = (value, true);
    } = [];

    /// <summary>Whether the file gave the quest a list of stages, even an empty one.</summary>
    [JsonIgnore]
    internal bool HasStageList { get; private set; }
}
