/*
 * Turns an editorial pin into its marker on the map and into the article it opens. Sections become
 * tiles in their own order, and one that cannot be shown is dropped without a log.
 */
using com.kelvo.ui.components;

namespace com.kelvo.narrative;

public sealed partial class EditorialPinJson
{
    public EditorialPinData ToEditorialPinData(Rgba color, Rgba shadowColor) =>
        new(Id, PinData.PositionOf(Coordinates), PinImageVersion, Size, color, shadowColor);

    public EditorialScreenData ToEditorialScreenData() => new(Id, [.. Sections.Select(ToTile).OfType<BaseTileData>()]);

    /// <summary>
    /// Null means no tile: a carousel, an unknown type, an items section without ids, or a button
    /// lacking a label or a known alignment or style. One paragraph, one empty items section and
    /// one image thus give two tiles.
    /// </summary>
    private BaseTileData? ToTile(EditorialPinSection section) => section switch
    {
        { Type: EditorialType.PARAGRAPH } => new EditorialTextData(section.Title, section.Subtitle, section.Body),
        { Type: EditorialType.IMAGE } => new EditorialSingleImageData(section.Id, section.ImageCredit),
        { Type: EditorialType.VIDEO } => new EditorialVideoData(
            section.Id, Id, section.WatchButtonCta, section.VideoVersion, section.ImageVersion, section.VideoFormat),
        { Type: EditorialType.ITEMS, ItemIds.Length: > 0 } => new EditorialItemsData(section.ItemIds),
        { Type: EditorialType.CTA, CtaLabel.Length: > 0, CtaAlignment: not CTAAlignmentType.Unknown, CtaStyle: not CTAStyle.Unknown } =>
            new EditorialCTAData(section.CtaUrl, section.CtaLabel, section.CtaAlignment, section.CtaStyle),
        _ => null,
    };
}
