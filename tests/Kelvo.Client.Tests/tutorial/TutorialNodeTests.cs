/*
 * Checks two small rules of the tutorial's nodes: how dark the layer behind a tooltip is, and
 * which node follows another in the chain.
 */
using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

public sealed class TutorialNodeTests
{
    /// <summary>
    /// The first three looks have a fixed strength and ignore the stored alpha. The half-screen
    /// look uses it: 0.5 * 255 = 127.5, and 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(NarrativePopupType.FullBodyFrontalIntroPopup, 0.5f, 210)]
    [InlineData(NarrativePopupType.HeadHighLightPopup, 0.5f, 210)]
    [InlineData(NarrativePopupType.HeadBasicLight, 0.5f, 100)]
    [InlineData(NarrativePopupType.HeadBasicDarkHalfScreen, 0.5f, 127.5f)]
    [InlineData(NarrativePopupType.HeadBasicDarkHalfScreen, 0, 0)]
    public void TheDimBehindATooltipIsAsStrongAsItsLookAsksAndIsKept(NarrativePopupType look, float storedAlpha, float alpha255)
    {
        var detail = new DialogueDetail { narrativePopupType = look, newColor = Rgba.Black.WithAlpha(storedAlpha) };

        var dim = detail.GetBlackLayerColor();

        Assert.Equal((0f, 0f, 0f), (dim.R, dim.G, dim.B));
        Assert.Equal(alpha255 / 255, dim.A, 4);
        // The computed colour is also written back to newColor.
        Assert.Equal(dim, detail.newColor);
    }

    [Fact]
    public void TheNodeAfterTheLastOrAfterOneOutsideTheChainIsNone()
    {
        BaseNode first = new CheckPointNode(), last = new CheckPointNode();
        var parser = new NodeParser(new TutorialManager());
        parser.SetupNodes([first, last]);

        Assert.Same(last, parser.GetNextNode(first));
        Assert.Null(parser.GetNextNode(last));
        // A search by index gives -1 for an outsider, and adding one would wrongly name the first
        // node.
        Assert.Null(parser.GetNextNode(new CheckPointNode()));
    }
}
