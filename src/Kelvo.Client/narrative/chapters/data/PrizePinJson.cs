using com.kelvo.network;

namespace com.kelvo.narrative;

/// <summary>A place on a chapter map that is completed by playing its stages in order.</summary>
public sealed partial class PrizePinJson
{
    public short Id { get; set; }
    public string Title { get; set; } = "";
    public int[] SkippingCost { get; set; } = [];

    /// <summary>x and y on the map picture, y counted downwards.</summary>
    public float[] Coordinates { get; set; } = [];

    public PinSizes Size { get; set; }
    public short PinImageVersion { get; set; }
    public List<StageData> stages { get; set; } = [];

    public StageData? GetFirstStageOfPin(StageType stageType) => stages.Find(stage => stage.stageType == stageType);
}
