/*
 * Checks the page that shows one look and the widget for a look still being judged.
 * LookDetailWidget gets a short JSON text with the entry's id and follow state, and finds the
 * entry itself in the images held by the spawned Profile. A test must therefore set the Profile's
 * state and store the image under that id before it spawns the look, as OpenLook does. RowItems
 * and Consumables then read the item rows back from the node tree.
 */
using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.ui.components;

namespace com.kelvo.tests.social;

public sealed class LookDetailSubmissionTests : BackendTest
{
    public LookDetailSubmissionTests() => _ = GameData.instance ?? new GameData();

    [Fact]
    public void TheLookPageTakesOnlyTheKeysItIsGivenAndKeepsItsLookOnDataThatIsNoObject()
    {
        var page = new LookDetailWidget();

        page.SetData("""{"challenge_entry_id":"look","follow_state":true}""");
        // Leaves out follow_state, so the true from the call before must remain while the id moves
        // on to "own".
        page.SetData("""{"challenge_entry_id":"own"}""");
        Assert.Equal(("own", true), (page.challengeId, page.isFollowingUser));

        page.SetData("not a look");
        Assert.Equal(("own", true), (page.challengeId, page.isFollowingUser));
    }

    [Fact]
    public void KeysInAnotherLetterCaseAreNotTheLooksOwn()
    {
        var page = new LookDetailWidget();
        page.SetData("""{"challenge_entry_id":"look","follow_state":true}""");

        // Both keys differ from the expected ones in case alone and both carry new values, so
        // matching that ignored case would show up in either half of the tuple.
        page.SetData("""{"Challenge_Entry_Id":"other","FOLLOW_STATE":false}""");

        Assert.Equal(("look", true), (page.challengeId, page.isFollowingUser));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnotherPlayersLookNamesItsMakerAndNeverThePlayerWhenTheMakerIsUnknown(bool makerKnown)
    {
        Player.playerProfile.uniqueUsername = "me";
        var page = Spawn(new Profile());
        var maker = new PlayerProfile { id = "other", uniqueUsername = "rival" };
        // With no maker the page has a null profile although the entry still names player "other".
        // The label must then stay without a name instead of falling back on the local "me".
        page.SetProfileState(ProfileState.RemotePlayerProfile, makerKnown ? maker : null!);
        var entry = new ChallengeEntry { challengeId = 101, id = "look", playerId = "other" };
        page.dc_OtherDownloadedImages["look"] = new ChallengeEntryImage(entry, page, ImageSavingType.JPG, 512, false);
        var look = new LookDetailWidget();
        look.SetData("""{"challenge_entry_id":"look","follow_state":false}""");

        Spawn(look);

        var shown = look.Node.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text).ToList();
        Assert.Equal(makerKnown, shown.Contains("rival"));
        Assert.DoesNotContain("me", shown);
    }

    [Theory]
    [InlineData(6, ScrollMovement.Clamped)]
    [InlineData(7, ScrollMovement.Elastic)]
    public void OnlyKnownItemsOfTierTwoOrMoreHaveRowsAndSevenRowsScroll(int rowItems, ScrollMovement expected)
    {
        const short FreeTier = 50, LowTier = 51, Unknown = 99;
        // The free item keeps the default tier 0 and the low one has tier 1, both under the limit
        // of 2; 99 is left out of the file altogether. Ids 50 and 51 keep clear of the row items,
        // which count up from 1.
        var cms = new CmsFile().Add(new ItemStruct { Id = FreeTier }).Add(new ItemStruct { Id = LowTier, ConsumableTierId = 1 });
        short[] withRows = [.. Enumerable.Range(1, rowItems).Select(id => (short)id)];
        Array.ForEach(withRows, id => cms.Add(new ItemStruct { Id = id, ConsumableTierId = 2 }));
        cms.Load();
        short[] worn = [FreeTier, .. withRows, LowTier, Unknown];
        var look = OpenLook(worn);

        // Rows must follow the order in which the pieces are worn, with the three others dropped.
        Assert.Equal(withRows, RowItems(look));
        var rows = Consumables(look).Descendants().Select(node => node.Get<ScrollRectNested>()).OfType<ScrollRectNested>().Single();
        Assert.Equal(expected, rows.Movement);

        // An item that is worn but has no row must leave the rows alone and be noted in the
        // breadcrumbs.
        look.UpdateViewItem(LowTier);
        Assert.Equal(withRows, RowItems(look));
        Assert.Contains(Breadcrumbs, line => line.Contains($"update view item: {LowTier}, but got null view."));
    }

    /// <summary>
    /// Minutes are rounded down with a floor of one: 150 seconds are 2.5 minutes and show as 2,
    /// while 30 and 0 seconds would both give 0 and are lifted to 1.
    /// </summary>
    [Theory]
    [InlineData(30, "1MIN")]
    [InlineData(0, "1MIN")]
    [InlineData(150, "2MIN")]
    public void ALookStillWithTheJudgesShowsItsWaitInWholeMinutesAndNeverNone(int secondsLeft, string expected)
    {
        var entry = new ChallengeEntry { challengeId = 101, id = "look", resultExpectedAt = Clock.UtcNow.AddSeconds(secondsLeft) };
        var widget = Spawn(new LookDetailChallengeSubmissionWidget());

        widget.SetData(new ChallengeEntryImage(entry, Spawn(new Profile()), ImageSavingType.JPG, 512, false));

        Assert.Contains(widget.Node.Descendants().Select(node => node.Get<Label>()?.Text), text => text == expected);
    }

    private static short[] RowItems(LookDetailWidget look) =>
        [.. Consumables(look).Descendants().Single(node => node.Name == "Rows").Children
            .Select(row => (short)row.Get<ItemAndCurrenciesWithFixedSize>()!.ItemId)];

    private static Node Consumables(LookDetailWidget look) => look.Node.Descendants().Single(node => node.Name == "Consumables");

    private LookDetailWidget OpenLook(short[] items)
    {
        var page = Spawn(new Profile());
        page.SetProfileState(ProfileState.RemotePlayerProfile, new PlayerProfile { id = "other", uniqueUsername = "rival" });
        var entry = new ChallengeEntry
        {
            challengeId = 101,
            id = "look",
            playerId = "other",
            items = [.. items.Select(id => new ChallengeEntryItem { itemId = id })],
        };
        // The key has to equal the challenge_entry_id in the JSON below, or the look would not
        // find its entry.
        page.dc_OtherDownloadedImages["look"] = new ChallengeEntryImage(entry, page, ImageSavingType.JPG, 512, false);
        var look = new LookDetailWidget();
        look.SetData("""{"challenge_entry_id":"look","follow_state":false}""");
        return Spawn(look);
    }
}
