/*
 * Stacks a fixed-height masthead over the optional fashion status panel; the greeting label gets
 * its text later, from RefreshCellView.
 */
using com.kelvo.rewards;

namespace com.kelvo.social;

public sealed partial class HomeFeedHeaderCellView
{
    private const string GameName = "Kelvo";

    private static readonly TextStyle Masthead = Font.Hero with { Size = 36, UpperCase = true, LetterSpacing = 0.16f, LineHeight = 1 };

    private readonly Label _greeting = Label(Font.TinyCaps with { LetterSpacing = 0.2f }, color: Palette.GoldInk).Centered();

    /// <summary>
    /// Both heights are the constants HomeFeedHeaderData sums into collapsedSize (72 + 115 + 12 =
    /// 199 with the panel enabled), so change them there, not here, or cell and tile disagree.
    /// </summary>
    protected override Node Build() =>
        Column("Header", gap: 0, padding: (Space.L, 0),
            Box("Masthead",
                Column("Title", gap: Space.XS, Label(Masthead, GameName).Centered(), _greeting).DockBottom((0, 0, 0, Space.S)),
                new FashionFundInstaller().Pin(Anchor.BottomRight, 0, Space.M))
                .High(HomeFeedHeaderData.LOGO_AND_PIGGY_BANK_HEIGHT),
            fashionStatusPanel?.High(HomeFeedHeaderData.FASHION_STATUS_PANEL_HEIGHT));
}
