/*
 * Follows the tutorial's pointing hand through its tapping and sliding, twice, to show that hiding
 * and showing it starts the movement over.
 */
using com.kelvo.tutorial;

namespace com.kelvo.tests.tutorial;

public sealed class TutorialHandTests : BackendTest
{
    [Fact]
    public void ThePointingHandTapsAndSlidesFromItsOwnPoseEachTimeItIsShown()
    {
        TutorialManager.SetTutorialJson("{}");
        Stage.Add(new TutorialManager().Node);
        Step(3);
        var pointer = TutorialManager.Instance.Node.Find("PointerHand")!;
        var hand = pointer.Children[0];
        // The starting pose is read before the first showing, while the hand is still untouched.
        var (tilt, startY) = (hand.Rotation, hand.AnchoredPosition.Y);

        for (var showing = 0; showing < 2; showing++)
        {
            pointer.Active = true;
            Run(0.25);
            // The hand is partly tilted and has not slid yet. In the second round this also proves
            // the reset, since the first left it at rotation 0 and -130.
            Assert.InRange(hand.Rotation, 1, tilt - 1);
            Assert.Equal(startY, hand.AnchoredPosition.Y);

            Run((3 * 0.5) + 0.5 + 1.25);
            Assert.Equal((0f, -130f), (hand.Rotation, hand.AnchoredPosition.Y));
            pointer.Active = false;
            Step();
        }
    }
}
