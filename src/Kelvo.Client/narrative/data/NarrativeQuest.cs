namespace com.kelvo.narrative;

/// <summary>A story that the player goes through stage by stage.</summary>
public sealed class NarrativeQuest
{
    public short id { get; set; }
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public string status { get; set; } = "";
    public List<StageData> stages { get; set; } = [];
}
