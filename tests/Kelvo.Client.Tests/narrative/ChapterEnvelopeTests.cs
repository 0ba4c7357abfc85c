/*
 * Puts the full-screen chapter invitation on the stage and checks its press, its artwork and its
 * opening animation. Show starts the animation and time is run by hand, so positions can be
 * compared before, during and after it. Closing has two steps: the signals fire at once, and the
 * node goes a frame later.
 */
using com.kelvo.narrative;

namespace com.kelvo.tests.narrative;

public sealed class ChapterEnvelopeTests : ClientTest
{
    [Fact]
    public void ThePressedInvitationClosesAtOnceTakesNoSecondPressAndLeavesTheNextFrame()
    {
        var envelope = Stage.Add(new Node("Popups")).Add(new FullScreenEnvelopeView());
        var (clicks, closes) = (0, 0);
        envelope.OnButtonClicked.AddListener(() => clicks++);
        envelope.OnClosed.AddListener(() => closes++);
        envelope.Show();
        Run(2);
        var enter = envelope.Node.Descendants().Single(node => node.Name == "EnterChapter");
        // The pointer aims at the button's world rectangle, which has to be up to date after the
        // card's move.
        enter.LayOutNow();

        Pointer.Move(enter.WorldRect.Center);
        Pointer.Press();
        Pointer.Release();
        RunUntil(() => clicks > 0, 1);

        // In the frame of the click the view is still live but its button is already off, so a
        // second press cannot raise the signals again.
        Assert.Equal((1, 1, true, false), (clicks, closes, envelope.IsLive, enter.Get<Button>()!.Interactable));
        Step();
        Assert.False(envelope.IsLive);
    }

    [Fact]
    public void TheFrontArtworkAlsoDrivesTheMaskAndACardlessListKeepsTheDesignedCard()
    {
        var envelope = Stage.Add(new FullScreenEnvelopeView());
        var front = Sprite.From(Texture.Solid(4, 4, Rgba.White));

        envelope.SetSprites([(ImageTypes.EnvelopeFront, front), (ImageTypes.Pin, Sprite.From(Texture.Solid(2, 2, Rgba.White)))]);

        var shown = envelope.Node.Descendants().Select(node => node.Get<Picture>()?.Sprite).Where(sprite => sprite is not null).ToList();
        // The front sprite appears twice, once as artwork and once as mask. The pin sprite is not
        // used, and no card sprite is set.
        Assert.Equal([front, front], shown);
    }

    [Fact]
    public void ShowingTheInvitationAgainStartsItsOpeningFromTheBeginning()
    {
        var envelope = Stage.Add(new FullScreenEnvelopeView());
        var card = envelope.Node.Descendants().Single(node => node.Name == "Card");
        var lowered = card.AnchoredPosition.Y;
        envelope.Show();
        Run(2);
        var risen = card.AnchoredPosition.Y;

        envelope.Show();

        // Checked before any frame runs: Show itself has to put the card back down and the view
        // back to transparent.
        Assert.Equal((lowered, 0f), (card.AnchoredPosition.Y, envelope.Node.Alpha));
        Run(2);
        Assert.Equal(risen, card.AnchoredPosition.Y, 3);
    }
}
