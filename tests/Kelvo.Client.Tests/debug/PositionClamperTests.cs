using com.kelvo.debug;

namespace com.kelvo.tests.debug;

public sealed class PositionClamperTests
{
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
}
