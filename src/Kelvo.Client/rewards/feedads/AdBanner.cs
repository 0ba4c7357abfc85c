using com.kelvo.file;
using com.kelvo.social;

namespace com.kelvo.rewards;

/// <summary>An advert's tile in the feed: a still of its film and a button to watch it.</summary>
public sealed class AdBanner : HomeFeedTileView<AdBannerData>
{
    private readonly DownloadableImage _image = new();

    protected override string WrongDataText => "AdBanner: SetData: data is not of type AdBannerData";

    protected override void Show(AdBannerData tile) => _image.DownloadImage(tile.ImageURL, preserveAspectWhenDownloaded: false);

    protected override Node Build() =>
        Box("AdBanner",
            Box("Card",
                Photo(Radii.Card).With(_image),
                Fill(Palette.Scrim, Radii.Card).PassThrough(),
                Column("Words", gap: Space.S,
                    Label(Font.TinyCaps, LocalizedTexts.HOME_FEED_AD_LABEL, Palette.GoldLight),
                    Label(Font.Title, LocalizedTexts.HOME_FEED_AD_TITLE, Palette.Paper),
                    Pill("WatchAdvert", LocalizedTexts.HOME_FEED_AD_WATCH_BUTTON, PillStyle.Light, Watch).Small()
                        .Also(button => button.Icon = Icons.Play))
                    .AlignChildren(Align.Start).Wide(170).Pin(Anchor.BottomLeft, Space.L, Space.L))
                .Inset((Space.L, 0, Space.L, Space.M)));

    // The button keeps one handler from its building on and sends whichever banner the cell shows now, so a recycled cell
    // needs no listeners replaced; before its first data it sends nothing.
    private void Watch()
    {
        if (Data is { } advert)
        {
            AdsUISignals.OnAdBannerClicked.Dispatch(advert);
        }
    }
}
