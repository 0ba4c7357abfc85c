/*
 * Builds the help sheet's node tree: a dimmer that closes the sheet on a tap, and a sheet docked
 * at the bottom with a fixed header above a scrolling list. The list holds the player's card,
 * filled through Detail, and then one column per topic, whose articles report their taps to
 * Toggle. Build stores the nodes that sliding, scrolling and copying act on later, so it must run
 * before them.
 */
using System.Globalization;
using com.kelvo.platform;

namespace com.kelvo.analytics;

public sealed partial class HelpSheet
{
    /// <summary>
    /// Serves twice: as the sheet's height and, negated, as its Y position when hidden, so the
    /// slide follows a change made here.
    /// </summary>
    private const float SheetHeight = 740;

    // Above the popups, one of which offers help while it blocks the game.
    private const int SortingOrder = 1000;

    private Node _dimmer = null!;
    private Node _sheet = null!;
    private ScrollView _scroll = null!;
    private Label _copy = null!;

    protected override Node Build() =>
        Box("HelpSheet",
            _dimmer = Dimmer().Tappable(Close, ButtonFeedback.None).Node,
            _sheet = Column("Sheet",
                Row("Header", gap: Space.M, padding: (Space.XL, Space.L, Space.M, Space.M),
                    Label(Font.Title, LocalizedTexts.HELP_TITLE).Grow(),
                    CloseButton(Close).Named("CloseHelp")),
                Hairline(),
                _scroll = new ScrollView(Axis.Vertical, Content()).Named("HelpScroll").GrowTall())
                .High(SheetHeight).DockBottom().Background(Palette.Paper, Corners.Top(Radii.Sheet)))
            .Sorted(Sorting.Overlay(SortingOrder));

    private Node Content() =>
        Column("HelpContent", gap: Space.XL, padding: (Space.XL, Space.L, Space.XL, Space.XXL),
            [PlayerCard(), .. page.Topics.Select(Topic)]);

    private Node PlayerCard() =>
        Column("PlayerCard", gap: Space.M, padding: Space.L,
            Row("Standing", gap: Space.M,
                Label(Font.Subtitle, LocalizedTexts.HELP_LEVEL.ToString(Detail("Level"))).OneLine().Grow(),
                Balance(Icons.Dollar, "kd_balance"),
                Balance(Icons.Gem, "gem_balance"),
                Balance(Icons.StyleCredit, "sc_balance")),
            Hairline(),
            Column("CopyPlayerId", gap: Space.XS,
                Row("Captions",
                    Label(Font.TinyCaps, LocalizedTexts.HELP_PLAYER_ID, Palette.InkFaint).Grow(),
                    _copy = Label(Font.TinyCaps, LocalizedTexts.HELP_COPY, Palette.GoldInk)),
                Label(Font.Small, Detail("PlayerId")).Verbatim().OneLine())
                .Tappable(CopyPlayerId))
            .Background(Palette.Page, Radii.Card);

    private Node Balance(Sprite emblem, string key) =>
        Row(key, gap: Space.XS, Emblem(emblem, 18), Label(Font.Figures, Grouped(Detail(key))));

    /// <summary>
    /// Groups thousands the same way on every machine: "12500" becomes "12,500". Text that does not
    /// parse as an int, such as an empty balance or "3000000000", which is past the int range, is
    /// returned unchanged.
    /// </summary>
    private static string Grouped(string amount) =>
        int.TryParse(amount, out var number) ? number.ToString("N0", CultureInfo.InvariantCulture) : amount;

    private Node Topic(HelpTopic topic) =>
        Column("Topic",
        [
            Label(Font.Caps, topic.Title, Palette.GoldInk),
            Gap(Space.XS),
            .. topic.Articles.Select(article => new HelpArticleView(article, Toggle)),
        ]);
}
