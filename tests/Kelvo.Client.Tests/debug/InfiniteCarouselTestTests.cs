/*
 * Adds the carousel test component to the stage, lets it run, and checks that its wheel rests at
 * position 0 while the labels Cell 0 and Cell 199 are both active in the tree.
 */
using com.kelvo.debug;
using com.kelvo.ui.components;

namespace com.kelvo.tests.debug;

public sealed class InfiniteCarouselTestTests : ClientTest
{
    [Fact]
    public void TheWheelStartsWithTwoHundredNumberedCellsAndTheFirstSelected()
    {
        var test = Stage.Add(new Node("Bench")).Add(new InfiniteCarouselTest());
        Run(2);

        var wheel = test.Node.GetInChildren<InfiniteScrollView>()!;
        Assert.Equal(0, wheel.CurrentPosition);
        var texts = test.Node.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text).OfType<string>().ToList();
        Assert.Contains("Cell 0", texts);
        Assert.Contains("Cell 199", texts);
    }
}
