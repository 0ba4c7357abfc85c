using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.rewardtrack;

public sealed partial class StartingSoonEventView
{
    /// <summary>
    /// Negated for the top band, so that the two tickers run in opposite directions.
    /// </summary>
    private const float TickerSpeed = 18;

    /// <summary>
    /// The scrim's gradient, 200 high, ends in this colour and the fill below it, 190 high, is made
    /// of it, so the two meet without a seam.
    /// </summary>
    private static readonly Rgba Shade = Palette.Night.WithAlpha(0.9f);

    private DownloadableImage _background;
    private Label _descriptionText;
    private Picture _iconImage;
    private InfiniteScrollingText _infiniteBottomText;
    private InfiniteScrollingText _infiniteTopText;
    private Label _introText;
    private Label _timeLeftText;
    private Label _titleText;

    protected override Node Build() =>
        Box("StartingSoon",
            // Until its picture comes, the background is a plain night colour rather than a default picture.
            Photo().Also(photo => photo.Placeholder = Palette.Night).With(_background = new DownloadableImage()).Overlay(),
            Column("Scrim", Fill(Gradient.Down(Palette.Night.WithAlpha(0), Shade)).High(200), Fill(Shade).High(190)).DockBottom(),
            Column("Words", gap: Space.S, padding: (Space.XXL, 0),
                    Box("Disc", _iconImage = Icon(Icons.Lock, 24, Palette.GoldLight))
                        .Sized(52).Background(Palette.Dim, Corners.Round).Outlined(Palette.GoldLight),
                    Gap(Space.XS),
                    _introText = Label(Font.Caps, color: Palette.GoldLight).Centered(),
                    _titleText = Label(Font.PageTitle, color: Palette.Paper).Centered(),
                    _descriptionText = Label(Font.Body, color: Palette.Hairline).Centered(),
                    _timeLeftText = Label(Font.LargeFigures, color: Palette.Paper).Centered().OneLine().High(40))
                .CenterChildren().DockBottom(new Insets(Bottom: 60)),
            Band(_infiniteTopText = new InfiniteScrollingText(fontColor: Palette.GoldLight) { speed = -TickerSpeed }).DockTop(),
            Band(_infiniteBottomText = new InfiniteScrollingText(fontColor: Palette.GoldLight) { speed = TickerSpeed }).DockBottom());

    /// <summary>
    /// Wraps a ticker in a night-coloured strip, padded above and below but not at the sides, so
    /// the text runs to the edges.
    /// </summary>
    private static Node Band(InfiniteScrollingText ticker) =>
        Column("Band", gap: 0, padding: (0, Space.S), ticker).Background(Palette.Night);
}
