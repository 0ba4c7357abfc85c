/*
 * Carries the values of one video section, set either by name through the initializers or all at
 * once by the constructor.
 */
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

/// <summary>A video section of an article.</summary>
public sealed class EditorialVideoData : BaseTileData
{
    public EditorialVideoData()
    {
    }

    /// <summary>
    /// Both tuples must keep the same order: four of the values are shorts, so a swapped pair would
    /// still compile.
    /// </summary>
    public EditorialVideoData(
        short id, short pinId, string buttonLabel, short videoVersion, short videoImageVersion, string videoFormat) =>
        (Id, PinId, ButtonLabel, VideoVersion, VideoImageVersion, VideoFormat) =
            (id, pinId, buttonLabel, videoVersion, videoImageVersion, videoFormat);

    public short Id { get; init; }

    public short PinId { get; init; }

    public string ButtonLabel { get; init; } = "";

    public short VideoVersion { get; init; }

    public short VideoImageVersion { get; init; }

    public string VideoFormat { get; init; } = "";
}
