/*
 * Checks how a button's look is chosen from a catalogue of presets and applied, and what a
 * currency without a style gets. StylePresetsContainer finds a sprite by background colour and
 * corner radius, with a flag that allows a close match. ButtonStyler takes the wanted ButtonStyle
 * and, when Style is called, puts the found sprite on the background it was given or else on the
 * button's own Target picture.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.navigation;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.navigation;

public sealed class ButtonStyleTests : ClientTest
{
    [Fact]
    public void AnExactPresetBeatsACloseOneWhichMustBeAskedFor()
    {
        var presets = new StylePresetsContainer(
            new ButtonStyle(Colors.White, 11) { Sprite = Icons.Bell, BorderColor = Colors.Gold },
            new ButtonStyle(Colors.White, 10) { Sprite = Icons.Bag },
            new ButtonStyle(Colors.White, 12) { Sprite = Icons.Book });

        Assert.Same(Icons.Book, presets.GetButton(Colors.White, 12, true));
        // The preset with radius 11 has a border, so GetButton passes it over. Radii 10 and 12 are
        // then equally close, and the one listed first wins.
        Assert.Same(Icons.Bag, presets.GetButton(Colors.White, 11, true));
        Assert.Null(presets.GetButton(Colors.White, 11, false));
        // The nearest radius is 12, which is 3 away: too far even when a close match is allowed.
        Assert.Null(presets.GetButton(Colors.White, 15, true));
    }

    [Fact]
    public void AButtonWithoutAGivenBackgroundGetsItsOwnPictureStyled()
    {
        var presets = new StylePresetsContainer(new ButtonStyle(Colors.Gold, 20) { Sprite = Icons.Bag });
        var node = Stage.Add(new Node("Styled"));
        var face = node.Add(new Picture());
        // No background is handed to the styler below, so this Target is how it finds the picture
        // to style.
        node.Add(new Button { Target = face });

        node.Add(new ButtonStyler(new ButtonStyle(Colors.Gold, 20), presets)).Style();

        Assert.Same(Icons.Bag, face.Sprite);
    }

    [Fact]
    public void AWrittenCatalogueKeepsItsOrderAndAPresetWithoutItsPictureFallsToTheClosest()
    {
        var presets = StylePresetsContainer.Parse("""
            [
              {"Id": "white-10", "Sprite": "icons/bag.svg", "BackgroundColor": "White", "BorderRadius": 10},
              {"Id": "white-12", "Sprite": "icons/no-such-picture.svg", "BackgroundColor": "White", "BorderRadius": 12},
              {"Id": "white-12-gold", "Sprite": "icons/bell.svg", "BackgroundColor": "White", "BorderRadius": 12, "BorderColor": "Gold"}
            ]
            """);

        Assert.Equal(["white-10", "white-12", "white-12-gold"], presets.buttonStyles.Select(style => style.Id));
        // The JSON gives no alpha, so the preset must come out opaque.
        Assert.Equal(1, presets.buttonStyles[0].BackgroundAlpha);
        // The preset "white-12" keeps its place in the list but has no sprite to offer. The close
        // search falls to radius 10, which is 2 away, and the exact search finds nothing.
        Assert.Same(Icons.Bag, presets.GetButton(Colors.White, 12, true));
        Assert.Null(presets.GetButton(Colors.White, 12, false));
        // Bordered presets have a lookup of their own, which also compares the border colour.
        Assert.Same(Icons.Bell, presets.GetCircleWithBorder(Colors.White, 12, Colors.Gold, false));
    }

    [Fact]
    public void AShadowRunsPastTheButtonWhileAButtonStyledOnItsOwnPictureKeepsItsPlaceInItsRow()
    {
        var presets = new StylePresetsContainer(new ButtonStyle(Colors.Gold, 20) { Sprite = Icons.Bag, ShadowWidth = 4 });
        var style = new ButtonStyle(Colors.Gold, 20) { ShadowWidth = 4 };
        var row = Stage.Add(Ui.Row("Row", new Node("Shadowed"), new Node("Plain")));
        var (shadowed, plain) = (row.Children[0], row.Children[1]);
        var shadow = shadowed.AddChild(new Node("Shadow")).Add(new Picture());
        shadowed.Add(new Button());
        var face = plain.Add(new Picture());
        plain.Add(new Button { Target = face });

        shadowed.Add(new ButtonStyler(style, presets, shadow)).Style();
        plain.Add(new ButtonStyler(style, presets)).Style();

        // Anchors from zero to one stretch the shadow over the button, and the size delta of 8 is
        // the shadow width of 4 on both sides.
        Assert.Equal(
            (Icons.Bag, Vector2.Zero, Vector2.One, new Vector2(8, 8)),
            (shadow.Sprite, shadow.Node.AnchorMin, shadow.Node.AnchorMax, shadow.Node.SizeDelta));
        // Here the styled picture is the button's own, so it must stay in the row's layout
        // although the style has a shadow width.
        Assert.Equal((Icons.Bag, false, 40f), (face.Sprite, plain.IgnoresLayout, plain.PreferredSize.Y));
    }

    [Fact]
    public void AStylerWithNoPictureToStyleSaysSoAndChangesNothing()
    {
        var presets = new StylePresetsContainer(new ButtonStyle(Colors.Gold, 20) { Sprite = Icons.Bag });
        var node = Stage.Add(new Node("Bare"));
        node.Add(new Button());

        node.Add(new ButtonStyler(new ButtonStyle(Colors.Gold, 20), presets)).Style();

        Assert.Contains("[Common] ButtonStyler has no background picture to style.", Breadcrumbs);
        // The missing picture must be noticed before anything is resized, so the node keeps its
        // zero size delta.
        Assert.Equal(Vector2.Zero, node.SizeDelta);
    }

    [Fact]
    public void AStylerHandedNoCatalogueLooksForTheBuiltInOneAndLeavesTheButtonAlone()
    {
        var node = Stage.Add(new Node("Styled"));
        var face = node.Add(new Picture());
        node.Add(new Button { Target = face });
        // With no catalogue passed, Style turns to the built-in one. Load returns null here, so an
        // error is logged and the picture stays without a sprite.
        var styler = node.Add(new ButtonStyler(new ButtonStyle(Colors.Gold, 20) { ShadowWidth = 4 }));

        styler.Style();

        Assert.Null(StylePresetsContainer.Load());
        const string missing = "Could not find \"StylePresets\" StylePresetsContainer.";
        Assert.Contains(Logged, entry => entry is { Kind: LogKind.Error, Message: missing });
        Assert.Null(face.Sprite);
        // The styler's properties come from its node, picture and wanted style, so they answer
        // even without a catalogue.
        Assert.Equal(
            (node, face.Node, 4, Colors.Gold),
            (styler.rectTransform, styler.backgroundRectTransform, styler.shadowWidth, styler.backgroundColor));
    }

    [Fact]
    public void ACurrencyWithoutAStyleIsDrawnWithNothing()
    {
        var gems = new CurrencyStyleData(InGameCurrencies.Gem, Icons.Gem, Icons.GemLine, Palette.Violet, null, null, null);
        var styles = new CurrencyStyles([gems]);

        Assert.Equal(gems, styles.Get(InGameCurrencies.Gem));
        // A currency missing from the list and an empty list behave alike: the lookup returns a
        // style with null icons, a clear colour and no offset, so callers need no null check on
        // the style itself.
        Assert.Equal((null, null, Rgba.Clear, Vector2.Zero), Parts(styles.Get(InGameCurrencies.StyleCredit)));
        Assert.Equal((null, null, Rgba.Clear, Vector2.Zero), Parts(new CurrencyStyles().Get(InGameCurrencies.Gem)));

        static (Sprite?, Sprite?, Rgba, Vector2) Parts(CurrencyStyleData style) =>
            (style.Icon, style.TileIcon, style.Color, style.PivotOffset);
    }
}
