namespace com.kelvo.narrative;

/// <summary>A pin on a chapter's map.</summary>
public abstract class PinData
{
    public short Id { get; init; }

    /// <summary>The pin's place in the units of the map's picture, with y pointing up.</summary>
    public Vector2 PositionRelatedToImage { get; init; }

    public short ImageVersion { get; init; }

    public PinSizes Size { get; init; }

    public Rgba PinColor { get; init; }

    public Rgba ShadowColor { get; init; }

    /// <summary>The chapter table counts y downwards, the map upwards.</summary>
    internal static Vector2 PositionOf(float[] coordinates) => new(coordinates.ElementAtOrDefault(0), -coordinates.ElementAtOrDefault(1));
}

/// <summary>
/// A pin that opens an article. It is in the narrative feature's namespace, as every file in a feature folder of the client
/// is in its feature's namespace (the architecture tests hold it).
/// </summary>
public sealed class EditorialPinData : PinData
{
    /// <summary>Lets a pin be made naming only the values it needs, as a prize pin is made.</summary>
    public EditorialPinData()
    {
    }

    public EditorialPinData(
        short id, Vector2 positionRelatedToImage, short imageVersion, PinSizes size, Rgba pinColor, Rgba shadowColor) =>
        (Id, PositionRelatedToImage, ImageVersion, Size, PinColor, ShadowColor) =
            (id, positionRelatedToImage, imageVersion, size, pinColor, shadowColor);
}

/// <summary>A pin that holds a task and its reward.</summary>
public sealed class PrizePinData : PinData
{
    public BrandedChapterTaskStates State { get; private set; }

    public Rgba SelectedPinColor { get; init; }

    public Rgba SelectedShadowColor { get; init; }

    public PrizePinData WithState(BrandedChapterTaskStates state)
    {
        State = state;
        return this;
    }
}
