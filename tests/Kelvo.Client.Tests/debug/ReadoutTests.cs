using com.kelvo.debug;

namespace com.kelvo.tests.debug;

public sealed class ReadoutTests : ClientTest
{
    [Fact]
    public void TheFrameCounterMovesToTheBottomEdgeAndBackToTheTop()
    {
        FrameCounter.ToggleFPSRectPosition();
        var counter = Stage.Add(new Node("Readouts")).Add(new FrameCounter());
        Run(1);
        Assert.Equal(counter.FpsRectTop, counter.FpsRect);

        FrameCounter.ToggleFPSRectPosition();
        Assert.Equal((true, Display.Height - 22), (counter.bBottom, counter.FpsRect.Y));
        Assert.Equal(counter.FpsRectBottom, counter.FpsRect);

        FrameCounter.ToggleFPSRectPosition();
        Assert.Equal((false, counter.FpsRectTop), (counter.bBottom, counter.FpsRect));
        Assert.True(counter.fps > 0 && counter.memoryUsed > 0);
    }

    [Theory]
    [InlineData(1234, "00:00:01.23")]
    [InlineData(3_723_456, "01:02:03.45")]
    public void ACompressionTimeReadsInHundredths(int milliseconds, string expected) =>
        Assert.Equal(expected, TextureCompressionTest.FormatElapsed(TimeSpan.FromMilliseconds(milliseconds)));
}
