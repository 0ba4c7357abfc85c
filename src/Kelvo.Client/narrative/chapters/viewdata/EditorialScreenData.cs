using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>The article behind an editorial pin, section by section.</summary>
public sealed record EditorialScreenData(short PinId, List<BaseTileData> Sections)
{
    public bool ContainsVideo() => Sections.Exists(section => section is EditorialVideoData);
}
