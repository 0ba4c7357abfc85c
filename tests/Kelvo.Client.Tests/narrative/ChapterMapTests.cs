/*
 * Places one prize pin on a map made of three slices and checks where it lands once the slices are
 * scaled to the page height.
 */
using com.kelvo.narrative;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.narrative;

public sealed class ChapterMapTests : ClientTest
{
    /// <summary>
    /// Three slices of 100 by 200 shown 1000 high make a map 1500 wide. X 512 lands in its middle
    /// at 750, a scale of 1.4648, so Y 100 becomes 146.48. In the second case the map is 200 wide,
    /// giving 100 and 19.53.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 1000, 750, 146.48)]
    [InlineData(100, 300, 200, 100, 19.53)]
    public void APinStandsOnItsSpotOfThePictureAtTheHeightTheMapIsShown(
        int sliceWidth, int sliceHeight, float shownHeight, float expectedX, float expectedY)
    {
        var map = new BrandedChaptersMapView();
        Stage.Add(Box("Page", map).Sized(4000, shownHeight).Pin(Anchor.TopLeft));
        var pin = new PrizePinData { Id = 1, PositionRelatedToImage = new Vector2(512, 100), Size = PinSizes.MEDIUM };
        map.SetData(new BrandedChaptersMapData(DateTime.MinValue, DateTime.MaxValue, 1, Rgba.White, [], [pin]));
        List<Sprite?> slices = [.. Enumerable.Range(0, 3).Select(_ => Sprite.From(Texture.Solid(sliceWidth, sliceHeight, Rgba.White)))];

        Await(map.SetBackgroundSprites(slices));

        var placed = map.Node.Descendants().Single(node => node.Name == "Prize pin 1").AnchoredPosition;
        Assert.Equal(expectedX, placed.X, 0.01f);
        Assert.Equal(expectedY, placed.Y, 0.01f);
    }
}
