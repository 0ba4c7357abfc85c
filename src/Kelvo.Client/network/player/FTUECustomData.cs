using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>What the tutorial saves in the profile so that it can resume on any device.</summary>
/// <remarks>
/// Our engine has no JSON utility of its own for plain records, so this record is read (by <see cref="ClientData"/>) and
/// written here with the general JSON library, which likewise maps its public fields by their names.
/// </remarks>
public sealed class FTUECustomData
{
    public string giftBoxData = "";
    public string challengeEntryData = "";
    public List<int> completedGroupNodeIndexes = [];
    public List<FreeFormServerData> freeFormServerData = [];

    public string GetJson() => JsonConvert.SerializeObject(this);
}

/// <summary>Whether one free-form tutorial node is completed.</summary>
public sealed class FreeFormServerData
{
    public string nodeId = "";
    public bool isCompleted;
}
