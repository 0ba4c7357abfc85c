using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.tests.social;

public sealed class LookDetailSubmissionTests : BackendTest
{
    public LookDetailSubmissionTests() => _ = GameData.instance ?? new GameData();

    [Fact]
    public void TheLookPageTakesOnlyTheKeysItIsGivenAndKeepsItsLookOnDataThatIsNoObject()
    {
        var page = new LookDetailWidget();

        page.SetData("""{"challenge_entry_id":"look","follow_state":true}""");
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
}
