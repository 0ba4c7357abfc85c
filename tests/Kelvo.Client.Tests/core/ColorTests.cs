/*
 * Checks how colours are read from text and written into rich text tags. Text that cannot be read
 * still gives a usable colour, and the problem shows only in the breadcrumbs.
 */
namespace com.kelvo.tests.core;

public sealed class ColorTests : ClientTest
{
    /// <summary>
    /// In the short form each digit is doubled, so #F80 means FF, 88, 00, which is 255, 136, 0.
    /// </summary>
    [Theory]
    [InlineData("#DFAD4C", 223, 173, 76)]
    [InlineData("#F80", 255, 136, 0)]
    [InlineData("red", 255, 0, 0)]
    public void AColourIsReadAsAWebPageWritesIt(string text, int r, int g, int b)
    {
        Assert.Equal(ColorUtils.FromRGB(r, g, b), ColorUtils.FromHex(text));
        Assert.Empty(Breadcrumbs);
    }

    /// <summary>
    /// These fail for a missing #, for digits that are not hexadecimal, and for being empty.
    /// </summary>
    [Theory]
    [InlineData("DFAD4C")]
    [InlineData("#GG0000")]
    [InlineData("")]
    public void ATextThatIsNoColourGivesOpaqueBlackAndOneError(string text)
    {
        Assert.Equal(new Rgba(0, 0, 0, 1), ColorUtils.FromHex(text));
        Assert.Equal([$"[Common] Couldn't generate color from hex: {text}"], Breadcrumbs);
    }

    /// <summary>
    /// An unknown colour still produces the tag, only with nothing after the equals sign.
    /// </summary>
    [Theory]
    [InlineData(ColorExtensions.ColorType.CORE_DARK, "#252525")]
    [InlineData(ColorExtensions.ColorType.CORE_GREY_500, "#5E5E5E")]
    [InlineData((ColorExtensions.ColorType)2, "")]
    public void ANamedColourWrapsATextOrATintedIconAndAnUnknownNameGivesAnEmptyColour(ColorExtensions.ColorType colorType, string hex)
    {
        Assert.Equal($"<color={hex}>a</color>", "a".ApplyColor(colorType));
        Assert.Equal(
            $"<color={hex}><sprite=\"icons\" name=\"gem\" tint=1></color>", ColorExtensions.GenerateSpriteAsset("icons", "gem", colorType));
        // Without a tint, both the colour tag and the tint attribute are left out.
        Assert.Equal("<sprite=\"icons\" name=\"gem\">", ColorExtensions.GenerateSpriteAsset("icons", "gem", isTinted: false));
    }
}
