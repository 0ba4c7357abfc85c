/*
 * Checks the progress bar, the ring gauge and the counting number while they animate towards a
 * value. Each test adds a fresh component to the stage, sets a value, lets time pass with Run or
 * Await, and compares what is shown with the goal. An assert placed before the next Run states
 * what must hold at once, so the order of the calls is part of each check.
 */
using com.kelvo.ui.components;
using com.kelvo.ui.theme;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

public sealed class GaugeTests : ClientTest
{
    [Fact]
    public void ARedirectedBarKeepsOneTaskAndLightsItsPrizeWhenFull()
    {
        var bar = Stage.Add(new ProgressBarController());
        var ends = 0;
        bar.AnimationEnded += () => ends++;
        bar.SetSliderValues(0, 10, 2);

        // From 2 to 6, half a second reaches 4, the midpoint, so the whole move takes about a
        // second.
        var moving = bar.SetSliderValueWithAnimation(6);
        Run(0.5);
        Assert.Equal(4, bar.slider.Value, 0.2f);

        // The goal changes in mid-move, yet the caller's first task stays the one to wait on. 12
        // is over the maximum and is held to 10, which also fills the prize.
        Assert.Same(moving, bar.SetSliderValueWithAnimation(12));
        Assert.True(Await(moving, withinSeconds: 1.1));
        Run(0.6);
        Assert.Equal((10, 1, 1), (bar.slider.Value, bar.targetFiller.Fill, ends));

        // The bar already stands at its limit, so the task comes back completed and AnimationEnded
        // must not fire a second time.
        Assert.True(bar.SetSliderValueWithAnimation(12).IsCompletedSuccessfully);
        Run(0.1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AHiddenBarGivesUpAndCanMakeForTheSameGoalAgain()
    {
        var bar = Stage.Add(new ProgressBarController());
        bar.SetSliderValues(0, 10);
        var moving = bar.SetSliderValueWithAnimation(5);

        bar.Node.Active = false;
        Assert.False(Await(moving));

        bar.Node.Active = true;
        // The move to 5 was given up when the bar was hidden. If the bar still remembered 5 as its
        // goal, this call could be taken for a repeat and never move.
        Assert.True(Await(bar.SetSliderValueWithAnimation(5)));
        Assert.Equal((5, 0), (bar.slider.Value, bar.targetFiller.Fill));
    }

    /// <summary>
    /// A full ring covers 0.83 of the circle: 5 of 10 gives 0.5 * 0.83 = 0.415. Values over the
    /// maximum stop at 0.83, and a maximum of 0 gives an empty ring instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 0.415f, true)]
    [InlineData(10, 10, 0.83f, false)]
    [InlineData(12, 10, 0.83f, false)]
    [InlineData(3, 0, 0, false)]
    public void TheRingStaysWithinItsArcAndDropsItsDotWhenFull(float value, float max, float fill, bool hasDot)
    {
        var ring = Stage.Add(new CircleProgressBar());

        ring.SetData(value, max, animated: true);
        Run(0.3);

        Assert.Equal(fill, ring.Node.Find("Fill")!.Get<Ring>()!.Amount, 0.001f);
        Assert.Equal(fill * -360, ring.Node.Find("Hand")!.Rotation, 0.1f);
        Assert.Equal(hasDot, ring.Node.Find("Pip")!.Active);
    }

    [Fact]
    public void ARingSetAtOnceIsNotOverriddenByTheFillItInterrupted()
    {
        var ring = Stage.Add(new CircleProgressBar());

        ring.SetData(8, 10, animated: true);
        Run(0.05);
        // This lands while the fill towards 0.8 * 0.83 = 0.664 is still running. The Run after it
        // gives a leftover animation time to overwrite 0.2 * 0.83 = 0.166.
        ring.SetData(2, 10, animated: false);
        Run(0.3);

        Assert.Equal(0.166f, ring.Node.Find("Fill")!.Get<Ring>()!.Amount, 0.001f);
        Assert.Equal(0.166f * -360, ring.Node.Find("Hand")!.Rotation, 0.1f);
        Assert.True(ring.Node.Find("Pip")!.Active);
    }

    [Fact]
    public void ANumberCountsToItsValueInAboutASecond()
    {
        var (number, listener) = (Stage.Add(new NumberIncreaser(Label(Font.Figures))), new Listener());

        number.SetValue(3000, listener);
        // GetValue gives the goal at once, while the text has only made its first step.
        Assert.Equal(("100", 3000), (number.Text.Text, number.GetValue()));
        Run(0.8);
        Assert.Equal(0, listener.Calls);
        Run(0.4);
        Assert.Equal(("3,000", 1), (number.Text.Text, listener.Calls));
    }

    [Fact]
    public void AnInterruptedCountLeavesNoStaleNumber()
    {
        var number = Stage.Add(new NumberIncreaser(Label(Font.Figures)));
        number.SetKFormatNumber(10_000);

        number.SetValue(500);
        number.SetValue(12_345, animated: false);
        Run(0.2);
        // From 10,000 up the text is shortened to thousands; 9,999 below stays written in full.
        Assert.Equal("12,3K", number.Text.Text);

        number.SetValue(9_999);
        // Hiding the node in mid-count must write the final number at once, as no frame runs
        // before the assert.
        number.Node.Active = false;
        Assert.Equal("9,999", number.Text.Text);
    }

    private sealed class Listener : IOnFinished
    {
        public int Calls { get; private set; }

        public void OnFinished() => Calls++;
    }
}
