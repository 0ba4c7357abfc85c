/*
 * Shows the same polaroid twice and checks that its card stays fully visible until the next step
 * starts the second animation.
 */
using com.kelvo.challenges;
using com.kelvo.tasks;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.challenges;

public sealed class PolaroidShowingTests : BackendTest
{
    public PolaroidShowingTests() => SpriteSheets.Install();

    [Fact]
    public void APolaroidOnShowKeepsItsCardUntilTheNextShowingBegins()
    {
        var polaroid = Stage.Add(new PolaroidView());
        Step();
        var data = new PolaroidData(false, new BonusBarData(new BonusBarStagesList()), "Garden Party", 101, false, false);
        polaroid.Show(data, photo: null);
        // Two seconds are enough for the first showing to end at full opacity and normal size.
        Run(2);
        var card = polaroid.Node.Descendants().Single(node => node.Name == "Card");
        Assert.Equal((1f, 1f), (card.Alpha, card.Scale.X));

        // Show alone must not touch the card. Resetting it here would change what is on screen
        // before the new animation has begun.
        polaroid.Show(data, photo: null);
        Assert.Equal((1f, 1f), (card.Alpha, card.Scale.X));

        Step();
        Assert.True(card.Scale.X > 1.5f && card.Alpha < 0.5f, "The next showing did not start from a large, clear card.");
    }
}
