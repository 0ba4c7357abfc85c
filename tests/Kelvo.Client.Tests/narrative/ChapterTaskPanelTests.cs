/*
 * Draws the task panel, the dropped-in notification card and the reward card on a stage and
 * inspects their node trees: which named nodes are active, what their labels say and how far the
 * bar is filled. Data goes in through SetData or SetSlider, and the parts are found again by node
 * name or component, so renaming a node can break these tests. Where a view animates over time,
 * the test runs the clock forward before it looks.
 */
using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.rewards;
using com.kelvo.store;
using com.kelvo.ui.components;
using static com.kelvo.narrative.BrandedChapterTaskStates;

namespace com.kelvo.tests.narrative;

public sealed class ChapterTaskPanelTests : ClientTest
{
    [Fact]
    public void TheRewardOfAnOpenTaskStandsOnItsShadowLikeTheDroppedInCard()
    {
        var panel = Stage.Add(new BrandedChaptersTaskView());
        panel.SetData(new BrandedChaptersTaskData
        {
            State = BrandedChapterTaskStates.ACTIVE,
            Title = "Walk",
            Description = "Walk twice",
            MaxProgress = 2,
            RewardShowcaseDetail = new ExperienceDetail(50),
        });
        Run(1);

        // Inactive nodes are left out, so the lookup itself proves that the reward is showing.
        var reward = panel.Node.Descendants(includeInactive: false).Single(node => node.Name == "ChapterReward");
        Assert.NotNull(reward.Get<Shape>()?.Shadow);
    }

    /// <summary>
    /// A PinToNavigateId of 0 means no article completes the task. Then skipping is offered while
    /// the task is active, and the row disappears when it is locked or claimed; with an article the
    /// row stays but loses its go button.
    /// </summary>
    [Theory]
    [InlineData(READY_TO_CLAIM, 7, "claim")]
    [InlineData(ACTIVE, 7, "row go")]
    [InlineData(LOCKED, 7, "row")]
    [InlineData(CLAIMED, 7, "row")]
    [InlineData(ACTIVE, 0, "row go skip")]
    [InlineData(LOCKED, 0, "")]
    [InlineData(CLAIMED, 0, "")]
    public void TheButtonsFitTheTasksStateAndWhetherAnArticleCompletesIt(BrandedChapterTaskStates state, short pinId, string shown)
    {
        var panel = Stage.Add(new BrandedChaptersTaskView());
        panel.SetData(new BrandedChaptersTaskData
        {
            State = state,
            MaxProgress = 1,
            PinToNavigateId = pinId,
            SkipValues = new CurrencyValues(0, 5, 0),
        });

        // The order of these names must match the order of the expected flags below.
        string[] names = ["ChapterClaim", "Buttons", "ChapterGo", "SkipChapterTask"];
        var active = names.Select(name => panel.Node.Descendants().Single(node => node.Name == name).Active).ToList();
        Assert.Equal(
            [shown.Contains("claim"), shown.Contains("row"), shown.Contains("go") && shown.Contains("row"), shown.Contains("skip")],
            active);
    }

    [Fact]
    public void AMissingTaskLeavesThePanelAsItWasDrawn()
    {
        var panel = Stage.Add(new BrandedChaptersTaskView());
        panel.SetData(new BrandedChaptersTaskData { State = ACTIVE, Title = "Walk", MaxProgress = 1 });

        // Null is noted in the breadcrumbs and otherwise ignored, so the label from the earlier
        // data remains.
        panel.SetData(null);

        Assert.Contains(panel.Node.Descendants(), node => node.Get<Label>()?.Text == "Walk");
        Assert.Contains(Breadcrumbs, line => line.EndsWith("BrandedChaptersTaskData is null inside task view."));
    }

    /// <summary>
    /// With a maximum of 0 there is no share to divide out, and both views must show 1; 1 of 4
    /// gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1f)]
    [InlineData(1, 4, 0.25f)]
    public void ATaskThatAsksForNothingShowsAFullBar(int progress, int maxProgress, float share)
    {
        var panel = Stage.Add(new BrandedChaptersTaskView());
        panel.SetData(new BrandedChaptersTaskData { State = ACTIVE, Progress = progress, MaxProgress = maxProgress });
        var card = Stage.Add(new BrandedChaptersNotificationView());
        card.SetSlider(maxProgress, progress, animated: false);

        Assert.All([panel.Node, card.Node], node => Assert.Equal(share, BarOf(node).Share));
    }

    [Fact]
    public void ACardsBarShinesWhenItIsSetOnItsOwn()
    {
        var card = Stage.Add(new BrandedChaptersNotificationView());
        var bar = BarOf(card.Node);
        var shine = bar.Node.Descendants().Single(node => node.Get<ShineAnimation>() is not null);
        // Switched off by hand, so that finding it on later is the work of SetSlider.
        shine.Active = false;

        card.SetSlider(4, 4, animated: false);

        Assert.True(shine.Active);
        Assert.Equal(1f, bar.Share);
    }

    [Fact]
    public void AnExperienceRewardShowsOnlyItsPictureWhereACurrencyOneSaysHowMuch()
    {
        var card = Stage.Add(new BrandedChaptersRewardItemView());
        Node Details() => card.Node.Descendants().Single(node => node.Name == "Details");

        card.SetData(new CurrencyDetail([0, 50, 0]));
        Assert.True(Details().Active);
        Assert.Contains(card.Node.Descendants(), node => node.Get<ScrollingText>()?.Text.Text == "×50");

        // The same card is used again, so the details shown for the currency must be hidden, not
        // just left unset.
        card.SetData(new ExperienceDetail(50));
        Assert.False(Details().Active);
    }

    /// <summary>The card's three lines from top to bottom, "-" for a hidden one, then its uses count; items also show a price.</summary>
    [Theory]
    [InlineData("garment", "- | Maison | Gown | -")]
    [InlineData("makeup", "Lips | Gloss | - | -")]
    [InlineData("box of uses", "Lips | Gloss | - | 3")]
    [InlineData("box of money", "- | Hamper | ×1 | -")]
    public void AnItemRewardNamesItsBrandOnlyForAGarmentAndAGiftBoxShowsWhatItHolds(string reward, string lines)
    {
        // Gives each item both a brand and a category, so that a missing line is the card's choice
        // and not a gap in the data. The with copy keeps the detail's own type.
        CatalogRewardDetail Item(CatalogRewardDetail item, CategoryType type) => item with
        {
            Name = type == CategoryType.Garment ? "Gown" : "Gloss",
            BrandName = "Maison",
            CategoryName = "Lips",
            CategoryType = type,
            Price = [10, 0, 0],
        };
        RewardShowcaseDetail detail = reward switch
        {
            "garment" => Item(new ItemDetail(12), CategoryType.Garment),
            "makeup" => Item(new ItemDetail(12), CategoryType.Makeup),
            "box of uses" => new GiftboxDetail(
                2, "Hamper", Item(new ChargeDetail(new() { itemId = 12, amount = 3 }), CategoryType.Makeup)),
            _ => new GiftboxDetail(2, "Hamper", new CurrencyDetail([0, 50, 0])),
        };
        // Puts the item and the gift box in the tables under the ids 12 and 2 that the details
        // use.
        var cms = new CmsFile();
        cms.Add(cms.Category(1, "Lips")).Add(new ItemStruct { Id = 12, Name = cms.Text("Gloss"), CategoryId = 1 })
            .Load().jsonData.giftboxData.giftboxDatas = [new() { id = 2, name = "Hamper" }];
        var card = Stage.Add(new BrandedChaptersRewardItemView());

        card.SetData(detail);

        var details = card.Node.Descendants().Single(node => node.Name == "Details");
        // A line is a plain label or a scrolling one; the reader takes whichever it finds.
        string Text(Node line) => line.Get<Label>()?.PlainText ?? line.Get<ScrollingText>()!.Text.PlainText;
        var uses = card.Node.Descendants().Single(node => node.Name == "Uses");
        var usesLabel = uses.Descendants().Single(node => node.Get<Label>() is not null);
        string[] shown = [.. details.Children.Take(3).Select(line => line.Active ? Text(line) : "-"), uses.Active ? Text(usesLabel) : "-"];
        Assert.Equal(lines, string.Join(" | ", shown));
        // The fourth child is the price, shown for all but the box of money, which holds currency
        // and no item.
        Assert.Equal(reward != "box of money", details.Children[3].Active);
    }

    /// <summary>The card fills, after its pause, to the progress rounded half to even, and sparkles only for a task done.</summary>
    [Theory]
    [InlineData(2.6f, 5, 0.6f, false)]
    [InlineData(2.5f, 5, 0.4f, false)]
    [InlineData(3.5f, 5, 0.8f, false)]
    [InlineData(4f, 5, 0.8f, false)]
    [InlineData(5f, 5, 1f, true)]
    public void ADroppedInCardFillsToItsRoundedProgressAndSparklesOnlyWhenTheTaskIsDone(
        float progress, int maxProgress, float share, bool sparkles)
    {
        _ = GameData.instance ?? new GameData();
        var card = Stage.Add(new BrandedChaptersNotificationView());
        card.SetData(new BrandedChaptersTaskUpdateData
        {
            ChapterId = -1,
            Description = "Walk",
            Progress = progress,
            MaxProgress = maxProgress,
            Completed = progress >= maxProgress,
        });
        var bar = BarOf(card.Node);
        var sparkle = bar.Node.Descendants().Single(node => node.Get<Particles>() is not null);

        // At 0.7 the pause still holds the bar empty; by 2.9 it has filled, and by 4.9 the sparkle
        // has gone out.
        Run(0.7);
        Assert.Equal(0f, bar.Share);
        Run(2.2);
        // For 2.6 of 5 the bar shows three fifths, 0.6; 2.5 rounds down to 2, giving 0.4, and 3.5
        // up to 4, giving 0.8.
        Assert.Equal(share, bar.Share, precision: 3);
        Assert.Equal(sparkles, sparkle.Active);
        Run(2);
        Assert.False(sparkle.Active);
        // The data named no reward, so the card may show no reward node.
        Assert.DoesNotContain(card.Node.Descendants(includeInactive: false), node => node.Name == "ChapterReward");
    }

    /// <summary>
    /// Nodes without a bar yield null and are filtered out; Single then throws unless the view
    /// holds exactly one bar.
    /// </summary>
    private static ChapterProgressBar BarOf(Node node) =>
        node.Descendants().Select(child => child.Get<ChapterProgressBar>()).OfType<ChapterProgressBar>().Single();
}
