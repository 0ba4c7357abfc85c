/*
 * Puts sliders, toggles and a dropdown on the test stage, works them with simulated taps and
 * drags, and compares their values with the nodes they move or create.
 */
namespace com.kelvo.tests;

public sealed class ControlTests : TestStage
{
    [Fact]
    public void ASliderFollowsThePointerWithinItsRangeAndShowsNotANumberAsEmpty()
    {
        var (fill, handle) = (new Node(), new Node());
        var track = Stage.Add(new Node("Track", fill, handle));
        track.Size = new Vector2(200, 20);
        var slider = track.Add(new Slider(fill, handle) { Min = 10, Max = 20, WholeNumbers = true });

        // The tap lands at 142 of 200, or 0.71 of the range: 17.1 rounds to 17, and the fill
        // follows the rounded value, 0.7 of 200, which is 140.
        this.Tap(track.WorldRect.Center + new Vector2(42, 0));
        Assert.Equal((17, 140, false), (slider.Value, fill.Size.X, slider.IsHeld));

        // The drag ends 50 past the track's right edge, so the value stops at Max.
        this.Drag(track.WorldRect.Center, new Vector2(150, 0));
        Assert.Equal((20, track.WorldRect.Right), (slider.Value, handle.WorldPosition.X));

        slider.Value = float.NaN;
        Assert.Equal(0, fill.Size.X);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = new ToggleGroup();
        var tick = 0f;
        var first = Stage.Add(new Toggle(on => tick = on) { Group = group, IsOn = true });
        var second = Stage.Add(new Toggle { Group = group });
        Assert.Equal(1, tick);

        this.Tap(second);
        // Tapping the toggle that is already on must not turn it off.
        this.Tap(second);
        Run(1);

        Assert.Equal((false, true, 0), (first.IsOn, second.IsOn, tick));
    }

    [Fact]
    public void ADropdownAtTheFootOfTheScreenOffersItsOptionsAndTakesThemAwayWithIt()
    {
        var caption = Stage.Add(new Label());
        caption.Node.SetOffsets(Vector2.Zero, new Vector2(-200, 44 - Display.Height));
        var dropdown = caption.Node.Add(new Dropdown(caption) { Options = ["Low", "Medium", "High"] });
        List<int> chosen = [];
        dropdown.Changed += chosen.Add;

        this.Tap(dropdown);
        // The open list is a root of its own, and options count from zero, so "Option 2" is
        // "High".
        this.Tap(Stage.Roots[^1].Find("Option 2")!);
        Assert.Equal([2], chosen);
        Assert.Equal(("High", false), (caption.Text, dropdown.IsOpen));

        this.Tap(dropdown);
        caption.Node.Active = false;
        Step();
        Assert.Single(Stage.Roots);
    }
}
