/*
 * Checks how a StartingSoonEventView takes new data while it is on the stage: which icon it shows,
 * which callback its countdown calls and which of its two scrolling tickers it rebuilds. Each test
 * hands data to one card and looks at what a later change alters.
 */
using com.kelvo.rewardtrack;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.rewardtrack;

public sealed class StartingSoonCardTests : ClientTest
{
    [Theory]
    [InlineData(StartSoonEventIconType.HOURGLASS, "hourglass")]
    [InlineData((StartSoonEventIconType)7, "lock")]
    public void TheIconFollowsTheCardAndAnUnknownKindKeepsTheLastOne(StartSoonEventIconType icon, string shown)
    {
        var card = new StartingSoonEventView();
        Stage.Add(card);
        // Gives the card a known icon first. The undefined kind 7 must then leave this lock in
        // place, while HOURGLASS replaces it.
        card.SetData(new() { IconType = StartSoonEventIconType.LOCKED }, initializeScrollTexts: true);

        card.SetData(new() { IconType = icon }, initializeScrollTexts: false);

        var disc = card.Node.Descendants().First(node => node.Name == "Disc");
        Assert.Same(Icons.Named(shown), disc.Descendants().Select(node => node.Get<Picture>()).OfType<Picture>().Single().Sprite);
    }

    [Fact]
    public void AnEndedCountdownCallsTheCallbackOfTheDataItWasShownWithAtEveryTick()
    {
        var calls = new List<string>();
        var card = new StartingSoonEventView();
        Stage.Add(card);
        // The date lies a minute back, so the countdown is over from the start.
        var data = new StartSoonEventData { TimerDate = Clock.UtcNow.AddMinutes(-1), TimeEndedCallBack = () => calls.Add("shown") };
        card.SetData(data, initializeScrollTexts: true);

        // Changes the data object after the card has taken its callback. The card keeps the one it
        // was shown with, so "later" is never recorded.
        data.SetTimeEndedCallBack(() => calls.Add("later"));
        // Two calls by the end of 1.1 seconds show that the callback repeats with the ticks and
        // does not stop after the first.
        Run(1.1);

        Assert.Equal(["shown", "shown"], calls);
    }
    [Theory]
    [InlineData(new[] { "SOON" }, new[] { "WEEK" }, false, false)]
    [InlineData(new[] { "SOON" }, new[] { "NEXT" }, false, true)]
    [InlineData(new[] { "LATER" }, new[] { "WEEK" }, true, false)]
    public void OnlyATickerWhoseTextsChangedIsBuiltAgain(string[] top, string[] bottom, bool topBuilt, bool bottomBuilt)
    {
        var card = new StartingSoonEventView();
        Stage.Add(card);
        card.SetData(new() { TopScrollTextList = ["SOON"], BottomScrollTextList = ["WEEK"] }, initializeScrollTexts: true);
        var before = Rows(card);

        // The lists are new objects even where their texts are equal, so the card has to compare
        // contents. In the second case only WEEK became NEXT, and only the bottom ticker gets new
        // rows.
        card.SetData(new() { TopScrollTextList = [.. top], BottomScrollTextList = [.. bottom] }, initializeScrollTexts: true);

        var after = Rows(card);
        Assert.Equal([topBuilt, bottomBuilt], [before[0] != after[0], before[1] != after[1]]);
    }

    // The first row of each ticker, top then bottom: a ticker that is built again holds new rows.
    private static Node[] Rows(StartingSoonEventView card) =>
        [.. card.Node.Descendants().Where(node => node.Name == "Strip").Select(strip => strip.Children[0])];
}
