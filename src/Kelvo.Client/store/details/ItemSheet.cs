/*
 * Builds the pieces from which ItemDetailPopup and NewItemDetailPopup put together their sheets.
 * The class keeps no state, so each popup holds on to the pieces it must change later, such as the
 * badges and the link section.
 */
namespace com.kelvo.store;

/// <summary>The pieces that every large view of one item is made of.</summary>
public static class ItemSheet
{
    private const float ShowcaseHeight = 300;

    /// <summary>The item on a lit ground, with badges stacked in its top-left corner.</summary>
    public static Node Showcase(Picture image, params ReadOnlySpan<IElement?> badges) =>
        Box("Showcase",
            image.Inset(Space.XL),
            Column("Badges", gap: Space.XS, badges).AlignChildren(Align.Start).Pin(Anchor.TopLeft, Space.M, Space.M))
            .High(ShowcaseHeight).Background(Gradient.Radial(Palette.Paper, Palette.Page), Radii.Card);

    /// <summary>
    /// The badge starts hidden, so it appears only once its popup sets Active while refreshing.
    /// </summary>
    public static Node Mark(string name, Sprite icon, string text) =>
        Badge(name, Palette.GoldWash, Icon(icon, 14, Palette.GoldInk), Label(Font.TinyCaps, text, Palette.GoldInk)).Hidden();

    public static Node OwnedBadge() => Mark("Owned", Icons.Check, LocalizedTexts.ITEM_DETAIL_OWNED);

    public static Node Caption(out Label heading, out Label name, out Label season) =>
        Column("Caption", gap: Space.XS,
            Row("Heading", gap: Space.S,
                heading = Label(Font.Caps).Lines(1).Grow(),
                season = Label(Font.Caps, color: Palette.InkFaint).Lines(1)),
            name = Label(Font.Title).Lines(2));

    /// <summary>
    /// Both popups find the button by the name "ShopNow" in their Build, so a rename here must be
    /// made there too. NewItemDetailPopup passes its handler as openUrl; ItemDetailPopup passes
    /// none and subscribes to Clicked while enabled.
    /// </summary>
    public static Node OnlineSection(Action? openUrl = null) =>
        Column("PurchaseOnline", gap: Space.M, padding: new Insets(Bottom: Space.S),
            Hairline(),
            Row("Link", gap: Space.S,
                Label(Font.Small, LocalizedTexts.ITEM_DETAIL_ONLINE_LABEL, Palette.InkSoft).Grow(),
                OutlineButton("ShopNow", LocalizedTexts.ITEM_DETAIL_SHOP_NOW, openUrl).Small()
                    .Also(button => button.Icon = Icons.External)));

    public static Button Close(Action? onClick = null) =>
        IconButton("Close", Icons.Close, onClick, Palette.InkSoft).Pin(Anchor.TopRight, Space.L, Space.XL);
}
