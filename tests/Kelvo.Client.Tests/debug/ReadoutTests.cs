/*
 * Checks the performance readouts: where the frame counter sits and when it samples, that just one
 * frame time display survives, and how a compression time is written. The counter is moved through
 * a static method, which acts on the counter that is on the stage.
 */
using com.kelvo.debug;

namespace com.kelvo.tests.debug;

public sealed class ReadoutTests : ClientTest
{
    [Fact]
    public void TheFrameCounterMovesToTheBottomEdgeAndBackToTheTop()
    {
        // Toggling before a counter exists has no effect on the one added next, which still starts
        // at the top.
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

    [Fact]
    public void TheFrameCounterSamplesOnlyWhileEnabled()
    {
        var counter = Stage.Add(new Node("Readouts")).Add(new FrameCounter());
        Run(1);
        counter.Enabled = false;
        // With a factor of 0 the next sample must give 0, so a value still above 0 shows that no
        // sample was taken while disabled. Enabling samples at once, without another run.
        counter.calcMB = 0;
        Run(1);
        Assert.True(counter.memoryUsed > 0);

        counter.Enabled = true;
        Assert.Equal(0, counter.memoryUsed);
    }

    [Fact]
    public void OneFrameTimeReadoutStaysAndSettlesOnASteadyRate()
    {
        var first = Stage.Add(new Node("Readout")).Add(new FPSDisplay());
        var second = Stage.Add(new Node("Readout")).Add(new FPSDisplay());
        Run(3);

        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.Equal("16.7 ms (60 fps)", first.Node.GetInChildren<Label>()!.Text);
    }

    /// <summary>
    /// Hundredths are cut off, not rounded: 3,723,456 ms is 1 h, 2 min and 3.456 s, which reads
    /// 01:02:03.45.
    /// </summary>
    [Theory]
    [InlineData(1234, "00:00:01.23")]
    [InlineData(3_723_456, "01:02:03.45")]
    public void ACompressionTimeReadsInHundredths(int milliseconds, string expected) =>
        Assert.Equal(expected, TextureCompressionTest.FormatElapsed(TimeSpan.FromMilliseconds(milliseconds)));
}
