/*
 * Carries what a chapter's map shows, with its pins both by kind and as one list.
 */
namespace com.kelvo.narrative;

/// <summary>A chapter's map with its pins.</summary>
public sealed record BrandedChaptersMapData(
    DateTime ChapterAvailableFrom,
    DateTime ChapterAvailableTo,
    short ImageVersion,
    Rgba TextColor,
    List<EditorialPinData> EditorialPins,
    List<PrizePinData> PrizePins)
{
    /// <summary>
    /// Joined once at construction, editorial pins first, so later changes to either source list do
    /// not reach it.
    /// </summary>
    public List<PinData> Pins { get; } = [.. EditorialPins, .. PrizePins];
}
