/*
 * Times the tooltip bubble of TooltipPointer, which hides itself after its run or earlier on a
 * release if the caller asked for that.
 */
using com.kelvo.rewardtrack;

namespace com.kelvo.tests.rewardtrack;

public sealed class TooltipPointerTests : ClientTest
{
    [Fact]
    public void ABubbleShowsForItsRunAndASecondCallDuringItChangesNothing()
    {
        var tooltip = new TooltipPointer();
        Stage.Add(tooltip);

        tooltip.FadeInOutTooltip(hideOnPointerDown: false);
        Run(1.0);
        // This call comes during the first run, so neither its flag nor a new run takes effect:
        // the tap does not hide the bubble, and it still ends on the first call's schedule.
        tooltip.FadeInOutTooltip(hideOnPointerDown: true);
        this.Tap(Middle);
        Run(0.45);
        Assert.True(tooltip.Node.Active);

        Run(0.35);
        Assert.False(tooltip.Node.Active);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AReleaseEndsTheBubbleEarlyOnlyWhenAsked(bool hideOnPointerDown, bool stillShown)
    {
        var tooltip = new TooltipPointer();
        Stage.Add(tooltip);
        tooltip.FadeInOutTooltip(hideOnPointerDown);
        Run(0.5);

        this.Tap(Middle);
        Run(0.25);

        Assert.Equal(stillShown, tooltip.Node.Active);
    }
}
