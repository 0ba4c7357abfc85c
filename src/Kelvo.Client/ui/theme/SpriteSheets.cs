namespace com.kelvo.ui.theme;

/// <summary>The pictures that texts name with sprite tags. An index means what the label's own sheet says.</summary>
public static class SpriteSheets
{
    /// <summary>
    /// Dollars, gems, style credits, event points, then the three currencies in white. Labels have it unless told otherwise.
    /// </summary>
    public static SpriteSheet Main { get; } = new(
        Icons.Dollar, Icons.Gem, Icons.StyleCredit, Icons.EventPoint, Icons.DollarLine, Icons.GemLine, Icons.StyleCreditLine);

    public static SpriteSheet Score { get; } = new(Icons.GoldStar);

    public static SpriteSheet Levels { get; } = new(Icons.Dollar, Icons.StyleCredit, Icons.Gem, Icons.GoldGift);

    public static SpriteSheet Timer { get; } = new(Icons.Clock);

    /// <summary>Makes the main sheet the default, and the named sheets reachable from any text.</summary>
    public static void Install()
    {
        SpriteSheet.Default = Main;
        new SpriteSheet().With("Gift", Icons.Gift).RegisterAs("GameIcons");
        new SpriteSheet().With("GiftWithStar", Icons.GoldGift).With("Info", Icons.Info)
            .With("Watch", Icons.Play).With("Hourglass", Icons.Hourglass).With("Caution", Icons.Warning).RegisterAs("IconsCombined");
    }
}
