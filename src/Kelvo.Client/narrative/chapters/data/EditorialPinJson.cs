namespace com.kelvo.narrative;

/// <summary>A place on a chapter map that opens an article.</summary>
public sealed partial class EditorialPinJson
{
    public short Id { get; set; }
    public string Title { get; set; } = "";
    public PinSizes Size { get; set; }

    /// <summary>x and y on the map picture, y counted downwards.</summary>
    public float[] Coordinates { get; set; } = [];

    public short PinImageVersion { get; set; }
    public List<EditorialPinSection> Sections { get; set; } = [];

    public bool ContainsVideo() => Sections.Exists(section => section.Type == EditorialType.VIDEO);
}
