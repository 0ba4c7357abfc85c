namespace com.kelvo.gamedata.data;

/// <summary>The values of one item attribute that the catalogue offers as filters.</summary>
public sealed class FilterAttribute
{
    public string attribute { get; set; } = "";
    public List<int> ids { get; set; } = [];
}
