using com.kelvo.file;
using com.kelvo.ui.components;

namespace com.kelvo.rewards;

public sealed partial class ClaimAllPopup
{
    private const float HeaderHeight = 132;

    private DownloadableImage _header;
    private Node _panel;
    private HorizontalScrollOfRewards _rewards;

    protected override Node Build() =>
        Frame("ClaimAllPopup",
            _panel = Column("Panel",
                Photo(Corners.Top(Radii.Sheet)).High(HeaderHeight).Hidden()
                    .With(_header = new DownloadableImage
                    {
                        OnImageDownloaded = _ => _header!.Node.Active = true,
                        OnTextureFailed = path => KelvoLogger.Log(KelvoLoggerFeatureTypes.Reward, $"filed to load texture! {path}"),
                    }),
                Column("Body", gap: Space.L, padding: (Space.L, Space.XL),
                    Words(),
                    _rewards = new HorizontalScrollOfRewardsWithMultipleSizes(),
                    confirmButton = Pill("ClaimAll", "", PillStyle.Gold)))
                .Wide(Display.Width - 2 * Space.L).Pin(Anchor.Center));

    // On the black panel of an event that ended with nothing to claim, the words and the button take their light forms, or
    // they could not be read. The panel wears no colours until its first dressing, so its own colours are written here rather
    // than remembered from it.
    private void Dress(bool isDark)
    {
        _panel.Background(isDark ? Rgba.Black : Palette.Paper, Radii.Sheet).Outlined(isDark ? Rgba.Black : Palette.GoldLight);
        titleLabel?.Color = isDark ? Palette.Paper : Palette.Ink;
        messageLabel?.Color = isDark ? Palette.Hairline : Palette.InkSoft;
        confirmButton?.Style = isDark ? PillStyle.Light : PillStyle.Gold;
    }
}
