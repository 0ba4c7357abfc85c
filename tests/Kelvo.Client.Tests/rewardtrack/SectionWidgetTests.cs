/*
 * Puts the reward track's section, reward and detail widgets on the stage, gives them view models
 * and checks what they show and which taps they pass on. A tap travels from a reward widget to its
 * section and on to the list, and each link must fall silent while its node or component is off
 * and work again afterwards. Because layout and state settle over frames, the tests run the clock
 * briefly after setting data and before looking at nodes or tapping.
 */
using com.kelvo.localization;
using com.kelvo.rewardtrack;
using com.kelvo.ui.components;
using com.kelvo.ui.theme;
using States = com.kelvo.rewardtrack.RewardViewModel.States;

namespace com.kelvo.tests.rewardtrack;

public sealed class SectionWidgetTests : ClientTest
{
    /// <summary>
    /// The state test looks for label texts such as "Claimed", so localization is set up before a
    /// widget is built.
    /// </summary>
    public SectionWidgetTests() => LocalizationManager.InitializeLocalization();

    [Fact]
    public void ASectionFillsTowardsItsTargetHidesAMissingRewardAndPassesOnATap()
    {
        var list = new RewardTrackSectionsList();
        List<(int Points, bool IsPremium)> taps = [];
        list.ItemClicked += section => taps.Add((section.Points, false));
        list.PremiumRewardClicked += (section, reward) => taps.Add((section.Points, reward.IsPremium));
        Stage.Add(list);
        // Has no reward id but a gift box number, which is enough for the section to show it.
        var gift = new RewardViewModel(null, 5, "Box", null, 2, IsPremium: true, States.Available);
        list.SetData(
        [
            new(100, 200, Reward("r1", 0), Reward("", 0), 150),
            new(100, 200, Reward("r2", 0), gift, 200),
        ]);
        Run(0.1);

        var (halfway, reached) = (list.GetWidgetAtIndex(0)!, list.GetWidgetAtIndex(1)!);
        // The player has 150 points in a section from 100 to 200, so the meter stands at (150 -
        // 100) / (200 - 100) = 0.5.
        Assert.Equal(0.5f, halfway.Node.Descendants().Select(node => node.Get<Meter>()).OfType<Meter>().Single().Value);
        // The pip stays white at 150 of 200 points and turns yellow once the 200 are reached.
        Assert.Equal([Rgba.White, Rgba.FromHex(0xFFEB04)], new[] { halfway, reached }.Select(Mark));
        Assert.Contains(halfway.Node.Descendants(includeInactive: false), node => node.Get<Label>()?.Text == "200");
        // The first section's premium reward has an empty id and gift box 0, so it counts as
        // missing and its widget is hidden. The second section shows both, the gift by its box
        // alone.
        Assert.Equal([1, 2], new[] { halfway, reached }.Select(section => RewardsShown(section).Count()));

        this.Tap(RewardsShown(reached).Last());
        // One tap on a premium reward raises two events in this order: first the click on the
        // section, then the one that carries the reward.
        Assert.Equal([(200, false), (200, true)], taps);

        static Rgba Mark(RewardTrackSectionWidget section) =>
            section.Node.Descendants().First(node => node.Name == "Pip").Get<Shape>()!.Color;

        // Inactive nodes are left out because a section hides the widget of a missing reward
        // instead of lacking it.
        static IEnumerable<Node> RewardsShown(RewardTrackSectionWidget section) =>
            section.Node.Descendants(includeInactive: false).Where(node => node.Name == "RewardWidget");

        static RewardViewModel Reward(string id, short giftbox) => new(id, giftbox, "Slip", null, 1, IsPremium: false, States.Available);
    }

    [Fact]
    public void AHiddenSectionPassesOnNoTapOfItsRewardsAndAShownOneDoesAgain()
    {
        var section = new RewardTrackSectionWidget();
        List<string?> taps = [];
        section.FreeRewardClicked += (_, reward) => taps.Add(reward.RewardId);
        Stage.Add(section);
        var reward = new RewardViewModel("r1", 0, "Slip", null, 1, IsPremium: false, States.Available);
        section.SetData(new(100, 200, reward, reward with { RewardId = "" }, 150));
        Run(0.1);
        // The first reward widget in the tree is the free one, whose click the section hands on as
        // FreeRewardClicked.
        var free = section.Node.Descendants().Select(node => node.Get<RewardWidget>()).OfType<RewardWidget>().First();

        section.Node.Active = false;
        // Raising the click directly goes around hit testing, which would skip a hidden node
        // anyway, so only the section's own listening decides. One "r1" at the end means that this
        // call was dropped and that showing the section again made it listen once, not twice.
        free.InvokeOnClicked();
        section.Node.Active = true;
        free.InvokeOnClicked();

        Assert.Equal(["r1"], taps);
    }

    /// <summary>
    /// With equal bounds the usual division would be by zero, so the fill depends only on whether
    /// the points reach the target: 200 of 200 gives 1 and 150 of 200 gives 0.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 150, 0.5f)]
    [InlineData(200, 200, 200, 1f)]
    [InlineData(200, 200, 150, 0f)]
    public void ASectionWithoutASpanIsFullOnceReached(int min, int max, int points, float fill)
    {
        var section = new RewardTrackSectionWidget();
        Stage.Add(section);
        var none = new RewardViewModel("", 0, "", null, 1, IsPremium: false, States.Available);
        section.SetData(new(min, max, none, none, points));
        Run(0.1);

        Assert.Equal(fill, section.Node.Descendants().Select(node => node.Get<Meter>()).OfType<Meter>().Single().Value);
    }

    [Theory]
    [InlineData(States.UnavailableNotEnoughPoints, "Collect more points to unlock")]
    [InlineData(States.UnavailableLocked, "@GetVipPass")]
    [InlineData(States.Available, "@Claim")]
    [InlineData(States.Collected, "Claimed")]
    public void ARewardUpCloseShowsTheOneButtonOrRemarkOfItsState(States state, string shown)
    {
        var detail = new RewardDetailWidget();
        Stage.Add(detail);
        detail.SetData(new RewardViewModel("r1", 0, "Slip", null, 1, IsPremium: false, state));
        Run(0.1);

        // Button names carry an @ to keep them apart from label texts, so a label that merely
        // reads "Claim" does not pass for the Claim button.
        string[] all = ["Collect more points to unlock", "@GetVipPass", "@Claim", "Claimed"];
        var visible = detail.Node.Descendants(includeInactive: false).Select(node => node.Name is { } name && name != "" ? $"@{name}" : "")
            .Concat(detail.Node.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text ?? ""));
        // Exactly one of the four may be visible; a second button or remark left over from another
        // state would lengthen the list.
        Assert.Equal([shown], all.Where(visible.Contains));
        // An undefined state throws, but only after the title has been written, which is why the
        // next line already finds "Coat".
        Assert.Throws<ArgumentOutOfRangeException>(() => detail.SetData(detail.data with { Title = "Coat", State = (States)7 }));
        Assert.Contains(detail.Node.Descendants(), node => node.Get<Label>()?.Text == "Coat");
    }

    [Theory]
    [InlineData(false, "RewardWidget")]
    [InlineData(true, "Claim")]
    public void AWidgetSwitchedOffOnAShownNodePassesOnNoTap(bool upClose, string button)
    {
        GenericListItem<RewardViewModel> widget = upClose ? new RewardDetailWidget() : new RewardWidget();
        List<string?> taps = [];
        widget.OnClicked += reward => taps.Add(reward.RewardId);
        Stage.Add(widget);
        widget.SetData(new RewardViewModel("r1", 0, "Slip", null, 1, IsPremium: false, States.Available));
        Run(0.1);
        // The small widget is its own button, while the detail widget holds its button as a child
        // named Claim.
        var target = widget.Node.Name == button ? widget.Node : widget.Node.Descendants().First(node => node.Name == button);

        // Only the component is switched off; the node stays visible and can still be hit, so the
        // widget itself has to ignore the tap. That tap must not be kept for later either, as a
        // single "r1" is expected.
        widget.Enabled = false;
        this.Tap(target);
        widget.Enabled = true;
        this.Tap(target);

        Assert.Equal(["r1"], taps);
    }
}
