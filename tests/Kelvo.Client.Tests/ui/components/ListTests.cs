/*
 * Checks the pooled list, the change-reporting property and the two reward rows. The list tests go
 * through the private Word and WordList types, which show each item's text as a node name and
 * collect clicks, so a list's state can be read from its children. The reward row tests set data
 * and then step a few frames before they read tile positions or the scroll movement, because those
 * depend on layout.
 */
using com.kelvo.rewards;
using com.kelvo.ui.catalogpicker;
using com.kelvo.ui.components;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

public sealed class ListTests : ClientTest
{
    [Fact]
    public void AListReusesItsWidgetsAndLeavesOtherChildrenAlone()
    {
        var list = Stage.Add(new WordList());
        list.SetData(["a", "b", "c"]);
        var third = list.GetWidgetAtIndex(2);

        // Going from three items to one hides two widgets but keeps them, hence one item and three
        // widgets. The Header child is not a widget and stays in front.
        list.SetData(["d"]);
        Assert.Equal(["Header", "d"], Shown(list));
        Assert.Equal((1, 3), (list.ItemCount, list.WidgetCount));

        list.SetData(["e", "f", "g", "h"]);
        Assert.Equal(["Header", "e", "f", "g", "h"], Shown(list));
        // The third widget must be the same object as before the list shrank, now showing "g".
        Assert.Same(third, list.GetWidgetAtIndex(2));

        // The widget has been filled twice by now. If the first subscription had not been taken
        // off, this click would be recorded twice.
        third!.InvokeOnClicked();
        Assert.Equal(["g"], list.Clicks);
    }

    [Fact]
    public void APropertyReportsOnlyRealChanges()
    {
        var balance = new Property<int>(3);
        List<(int Current, int Old, int Stored)> changes = [];
        // Reading Data inside the handler shows that the new value is stored before the event is
        // raised, so a handler may read either one.
        balance.Changed += (current, old) => changes.Add((current, old, balance.Data));

        balance.Data = 3;
        balance.Data = 5;

        Assert.Equal([(5, 3, 5)], changes);
    }

    /// <summary>
    /// The input is shuffled so that each group has to move. Dollars come before gems and event
    /// points come last, after the gift box, while gown and coat keep the order they were given in.
    /// </summary>
    [Fact]
    public void RewardsRunGarmentsOtherItemsCurrenciesAndGiftBoxes()
    {
        var row = new HorizontalScrollOfRewardsWithOneSizeOnly();

        row.SetData([
            new() { Title = "points", Type = ClaimRewardTypes.EventPoints },
            new() { Title = "box", Type = ClaimRewardTypes.GiftBox },
            new() { Title = "gems", Type = ClaimRewardTypes.Currency, Currency = InGameCurrencies.Gem },
            new() { Title = "hair", Type = ClaimRewardTypes.SingleItem, CatalogType = CatalogItemTypes.Hair },
            new() { Title = "gown", Type = ClaimRewardTypes.SingleItem, CatalogType = CatalogItemTypes.Garment },
            new() { Title = "dollars", Type = ClaimRewardTypes.Currency, Currency = InGameCurrencies.KelvoDollars },
            new() { Title = "coat", Type = ClaimRewardTypes.SingleItem, CatalogType = CatalogItemTypes.Garment },
        ]);

        Assert.Equal(["gown", "coat", "hair", "dollars", "gems", "box", "points"], row.Data.Select(reward => reward.Title));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void UpToThreeRewardTilesNarrowToLieWholeInTheirRowAndMoreScroll(int count, bool fits)
    {
        var row = new HorizontalScrollOfRewardsWithMultipleSizes();
        Stage.Add(Box("Sheet", row.Sized(343, 170).Pin(Anchor.Center)));
        row.SetData(Enumerable.Range(0, count).Select(index => new RewardItemData
        {
            Title = $"gown {index}",
            Type = ClaimRewardTypes.SingleItem,
            CatalogType = CatalogItemTypes.Garment,
        }));
        Step(3);

        var tiles = row.Node.Descendants(includeInactive: false).Where(node => node.Name == "Tile").ToList();
        // Counts the tiles that lie wholly inside the row. With three, all must; with five, at
        // least one must stick out.
        var inside = tiles.Count(tile => row.Node.WorldRect.Contains(tile.WorldRect));
        Assert.Equal(fits, inside == count);
        // Pairs each tile with its right-hand neighbour, so tiles that were narrowed to fit may
        // touch but not overlap.
        Assert.All(tiles.Zip(tiles.Skip(1)), pair => Assert.True(pair.First.WorldRect.Right <= pair.Second.WorldRect.Left));
    }

    /// <summary>A row 100 wide is narrower than one tile; 343 holds three narrowed tiles but not five.</summary>
    [Theory]
    [InlineData(0, 343, true, ScrollMovement.Clamped)]
    [InlineData(1, 100, true, ScrollMovement.Clamped)]
    [InlineData(3, 343, true, ScrollMovement.Clamped)]
    [InlineData(5, 343, true, ScrollMovement.Elastic)]
    [InlineData(1, 100, false, ScrollMovement.Elastic)]
    public void ARowScrollsOnlyWhenMoreThanOneRewardOverrunsIt(int count, float width, bool shown, ScrollMovement movement)
    {
        var row = new HorizontalScrollOfRewardsWithMultipleSizes();
        var sheet = Stage.Add(Box("Sheet", row.Sized(width, 170).Pin(Anchor.Center)));
        // Five rewards first make the row elastic, so a Clamped result later can only come from
        // the second SetData.
        row.SetData(Enumerable.Range(0, 5).Select(_ => new RewardItemData { Type = ClaimRewardTypes.Currency }));
        Step(3);
        Assert.Equal(ScrollMovement.Elastic, row.Scroller.Movement);

        // In the last case the data arrives while the sheet is hidden, and the row is expected to
        // keep the Elastic movement it had from the five rewards, even though one reward is set.
        sheet.Active = shown;
        row.SetData(Enumerable.Range(0, count).Select(_ => new RewardItemData { Type = ClaimRewardTypes.GiftBox }));
        sheet.Active = true;
        Step(3);

        Assert.Equal((count, movement), (row.Data.Count, row.Scroller.Movement));
    }

    /// <summary>
    /// Inactive children are left out, so widgets kept for reuse do not appear, while the Header
    /// does.
    /// </summary>
    private static IEnumerable<string> Shown(WordList list) => list.Node.Children.Where(child => child.Active).Select(child => child.Name);

    private sealed class Word : GenericListItem<string>
    {
        /// <summary>
        /// The name of the node is the visible result here; Shown reads it back.
        /// </summary>
        public override void Refresh() => Node.Name = data.Trim();
    }

    /// <summary>
    /// Builds its column with a Header already in it, to prove that the list touches only the
    /// children it added itself.
    /// </summary>
    private sealed class WordList() : GenericList<Word, string>(() => new Word())
    {
        protected override List<string> itemUiModels { get; set; } = [];

        public List<string> Clicks { get; } = [];

        protected override Node Build() => Column("Words", Box("Header"));

        /// <summary>
        /// Must stay paired with OnBeforeRemovingItem: widgets are reused, and a handler left on
        /// would add the same click again.
        /// </summary>
        protected override void OnBeforeAddingItem(Word item) => item.OnClicked += Clicks.Add;

        protected override void OnBeforeRemovingItem(Word item) => item.OnClicked -= Clicks.Add;
    }
}
