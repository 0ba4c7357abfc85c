/*
 * Checks the tabs that scroll a long page until the chosen section stands at the top of the
 * screen. Each test pairs a tall first section with a last one of 100, which could not reach the
 * top without extra room below it. NavigateTo starts the scroll, frames carry it out, and the
 * section's top edge, the offset or the bottom padding shows the result.
 */
using com.kelvo.ui.components;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

/// <summary>Tabs that scroll a long page to their sections.</summary>
public sealed class ScrollTabTests : ClientTest
{
    [Fact]
    public void ATabBringsEvenTheShortLastSectionToTheTopUnlessATouchStopsIt()
    {
        Node[] sections = [Box("First").High(1500), Box("Last").High(100)];
        var view = new ScrollView(Axis.Vertical, Column("Sections", [.. sections]));
        var tabs = new ScrollTabNavigation(view, [.. sections.Select(section => new ScrollTabNavigationButton(new Button(), section))]);
        Stage.Add(view.With(tabs));

        tabs.NavigateTo(1);
        Run(1.5);
        // Heights count upwards, so a section at the top has its upper edge at Display.Height.
        // That takes an offset of 1500, and a screen's height less 100 of room below the section.
        Assert.Equal(Display.Height, sections[1].WorldRect.Top, 0.1f);

        tabs.NavigateTo(0);
        Step(30);
        // The way back from 1500 is about half done after 30 frames. The tap must end it there,
        // and the second that follows gives it time to carry on if it did not.
        this.Tap(Middle);
        Run(1);
        Assert.InRange(view.Offset, 650, 800);
    }

    /// <summary>
    /// Each flavour reads its own setting: the first case has a negative duration, the others a
    /// negative or zero speed. Distance over a speed of 0 has no finite time, so the section must
    /// simply be there within two frames.
    /// </summary>
    [Theory]
    [InlineData(ScrollTabNavigation.ScrollFlavours.FixedDuration, 1500, -1f)]
    [InlineData(ScrollTabNavigation.ScrollFlavours.FixedSpeed, -1500, 0.3f)]
    [InlineData(ScrollTabNavigation.ScrollFlavours.FixedSpeed, 0, 0.3f)]
    public void ATabTimedAtOrBelowZeroStillBringsItsSectionToTheTop(ScrollTabNavigation.ScrollFlavours flavour, int speed, float duration)
    {
        Node[] sections = [Box("First").High(1500), Box("Last").High(100)];
        var view = new ScrollView(Axis.Vertical, Column("Sections", [.. sections]));
        var tabs = new ScrollTabNavigation(view, [.. sections.Select(section => new ScrollTabNavigationButton(new Button(), section))])
        {
            scrollFlavour = flavour,
            scrollSpeed = speed,
            scrollDuration = duration,
        };
        Stage.Add(view.With(tabs));
        Step(2);

        tabs.NavigateTo(1);
        Step(2);

        Assert.Equal(Display.Height, sections[1].WorldRect.Top, 0.1f);
    }

    /// <summary>The room under the last section grows as it needs, and shrinks again only down to the margin the page gave it.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void TheRoomUnderTheLastSectionNeverShrinksBelowThePagesOwnMargin(float margin, bool keepsGrownRoom)
    {
        Node[] sections = [Box("First").High(1500), Box("Last").High(100)];
        var view = new ScrollView(Axis.Vertical, Column("Sections", 0, new Insets(Bottom: margin), [.. sections]));
        var tabs = new ScrollTabNavigation(view, [.. sections.Select(section => new ScrollTabNavigationButton(new Button(), section))]);
        Stage.Add(view.With(tabs));
        Step(2);
        var layout = view.Content.Get<LayoutGroup>()!;
        // The section of 100 needs the rest of the screen below it, whatever smaller margin the
        // page began with.
        Assert.Equal(Display.Height - 100, layout.Padding.Bottom, 1f);

        // A last section as tall as the screen needs no extra room. NavigateTo works the padding
        // out again: a margin of 20 brings it down to 20, while with a margin of 0 the grown room
        // stays.
        sections[1].High(Display.Height);
        tabs.NavigateTo(0);

        Assert.Equal(keepsGrownRoom ? Display.Height - 100 : margin, layout.Padding.Bottom, 1f);
    }
}
