namespace com.kelvo.tests.core;

public sealed class LayoutRectTests : ClientTest
{
    [Theory]
    [InlineData(0, 80, 0, 0, true)]
    [InlineData(0, 80, 10, 0, true)]
    [InlineData(0, 80, 11, 0, false)]
    [InlineData(45, 80, 0, 0, false)]
    [InlineData(0, 60, 0, 30, true)]
    [InlineData(0, 80, 0, 30, false)]
    public void AnElementIsInsideOnlyWhileAllFourOfItsCornersAre(float frameTurn, float side, float shift, float elementTurn, bool inside)
    {
        var element = new Node("Element") { Rotation = elementTurn };
        element.AnchorToMiddle();
        element.SetSize(side, side);
        element.SetAnchoredPosX(shift);
        // The element lies over the frame, not in it, so that turning the frame leaves the element where it is.
        var frame = new Node("Frame") { Rotation = frameTurn };
        frame.AnchorToMiddle();
        frame.SetSize(100, 100);
        Stage.Add(new Node("Board", frame, element));
        Step();

        Assert.Equal(inside, frame.IsElementFullyInside(element));
    }
}
