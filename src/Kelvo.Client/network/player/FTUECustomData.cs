using Newtonsoft.Json;

namespace com.kelvo.network;

/// <summary>What the tutorial saves in the profile so that it can resume on any device.</summary>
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
