/*
 * Turns a parsed chapter into what the map, the article screen and the envelope draw. Map pins get
 * their colours from the chapter, and a prize pin's state comes from the caller's function, as the
 * chapter itself holds no player progress.
 */
using com.kelvo.social;

namespace com.kelvo.narrative;

public sealed partial class ChapterJson
{
    /// <summary>A colour that cannot be read is drawn white.</summary>
    public BrandedChaptersMapData GetMapData(Func<short, BrandedChapterTaskStates> getStateFromPin)
    {
        // The five are checked together, so several bad colours still give one log line; Read()
        // then falls back for each on its own, and the good ones are kept.
        string[] colors = [MapTextColor, SelectedPinColor, DefaultPinsColor, SelectedPinShadowColor, DefaultPinsShadowColor];
        if (!colors.All(text => HtmlColor.TryParse(text, out _)))
        {
            ChapterLog.Error("Failed to parse color from hex string");
        }

        var (color, shadow) = (Read(DefaultPinsColor), Read(DefaultPinsShadowColor));
        return new BrandedChaptersMapData(
            AvailableFrom,
            AvailableTo,
            MapImageVersion,
            Read(MapTextColor),
            EditorialPins.ConvertAll(pin => pin.ToEditorialPinData(color, shadow)),
            PrizePins.ConvertAll(pin =>
                pin.ToPrizePinData(Read(SelectedPinColor), color, Read(SelectedPinShadowColor), shadow)
                    .WithState(getStateFromPin(pin.Id))));

        static Rgba Read(string text) => HtmlColor.TryParse(text, out var parsed) ? parsed : Rgba.White;
    }

    /// <summary>
    /// An unknown id is logged and gives null, so the caller has to handle a missing article.
    /// </summary>
    public EditorialScreenData? GetEditorialScreenData(EditorialPinData editorialPinData)
    {
        var pin = FindEditorialPinOrNull(editorialPinData.Id);
        if (pin is null)
        {
            ChapterLog.Error($"Editorial pin not found with id: {editorialPinData.Id}");
        }

        return pin?.ToEditorialScreenData();
    }

    public FullScreenEnvelopeData GetFullScreenEnvelopeData() => new(GlobalPlayer.Instance.DisplayName);
}
