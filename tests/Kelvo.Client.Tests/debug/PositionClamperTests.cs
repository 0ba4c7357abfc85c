/*
 * Checks how a panel is kept inside its canvas, first as plain arithmetic in Clamp, then through
 * OnKeyPressed, which applies it to nodes in a tree and moves the main node to its parking place.
 */
using com.kelvo.debug;

namespace com.kelvo.tests.debug;

public sealed class PositionClamperTests
{
    /// <summary>
    /// The free room is canvas minus panel, here 100 - 40 = 60, and the pivot divides it around
    /// zero. Pivot 0.5 allows -30 to 30, so 50 becomes 30; pivot 0 allows 0 to 60, so 70 becomes
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(50, 0.5f, 40, 30)]
    [InlineData(-50, 0.5f, 40, -30)]
    [InlineData(10, 0.5f, 40, 10)]
    [InlineData(70, 0, 40, 60)]
    [InlineData(-5, 0, 40, 0)]
    // A panel wider than its canvas crosses its bounds (lower 20, upper -20): below the lower one wins over above the upper.
    [InlineData(0, 0.5f, 140, 20)]
    [InlineData(30, 0.5f, 140, -20)]
    public void APanelComesBackInsideItsCanvas(float x, float pivot, float panelWidth, float expected)
    {
        var clamped = PositionClamper.Clamp(new(x, 0), new(pivot, 0.5f), new(100, 100), new(panelWidth, 40));

        Assert.Equal(new Vector2(expected, 0), clamped);
    }

    [Fact]
    public void TheClampKeyKeepsThePanelInsideTheCanvasAboveItAndParksTheHolder()
    {
        var canvas = new Node("Canvas") { Sorting = new Sorting(), Size = new(100, 100) };
        var holder = new Node("Holder") { Parent = canvas, AnchorMin = new(0.5f), AnchorMax = new(0.5f) };
        holder.Size = new(60, 60);
        var panel = new Node("Panel") { Parent = holder, AnchorMin = new(0.5f), AnchorMax = new(0.5f) };
        panel.Size = new(40, 40);
        var parking = new Node("Parking") { Parent = canvas };
        var main = new Node("Main") { Parent = holder, AnchoredPosition = new(7, 9) };
        new Node("Root").AddChild(canvas);
        panel.AnchoredPosition = new(50, 0);
        var clamper = new PositionClamper { movingGo = panel, mainGo = main, parent = parking };

        // Any other key must leave the panel where it is.
        clamper.OnKeyPressed('K');
        Assert.Equal(new Vector2(50, 0), panel.AnchoredPosition);
        clamper.OnKeyPressed(PositionClamper.ClampKey);

        // The limit of 30 comes from the canvas, 100 wide; measured against the holder, 60 wide,
        // it would be 10.
        Assert.Equal((holder, new Vector2(30, 0)), (panel.Parent, panel.AnchoredPosition));
        Assert.Equal((parking, Vector2.Zero), (main.Parent, main.AnchoredPosition));
    }
}
