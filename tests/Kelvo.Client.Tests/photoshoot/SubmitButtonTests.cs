/*
 * Checks the submit button's glow, caption and sorting layer on a stage. The glow needs two things
 * at once: a status of true, and an animation that was started and not stopped since.
 */
using com.kelvo.photoshoot;

namespace com.kelvo.tests.photoshoot;

public sealed class SubmitButtonTests : ClientTest
{
    [Fact]
    public void TheGlowFollowsTheLookOnlyWhileItsAnimationIsAllowed()
    {
        var button = Stage.Add(new PhotoshootSubmitButton());
        var glow = button.Node.Find("Shine")!;

        button.PlayAnimation();
        Assert.True(glow.ActiveInTree);
        button.UpdateStatus(false);
        Assert.False(glow.ActiveInTree);
        button.UpdateStatus(true);
        Assert.True(glow.ActiveInTree);

        button.StopAndDisableAnimation();
        // After the animation has been stopped, a status of true alone must not light the glow
        // again.
        button.UpdateStatus(true);
        Assert.False(glow.ActiveInTree);
    }

    [Fact]
    public void TheCounterGoesWhenTheButtonIsPutAway()
    {
        var button = Stage.Add(new PhotoshootSubmitButton());

        string Caption() => button.Node.GetAllInChildren<Label>().Single().Text;

        button.SetText("");
        // The caption is "Submit", a space and the given text, so an empty text leaves the
        // trailing space. Deactivating the node restores the bare word.
        Assert.Equal("Submit ", Caption());
        button.SetText("0/1");
        button.Node.Active = false;

        Assert.Equal("Submit", Caption());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTutorialLendsTheButtonItsLayerAndGivesBackTheOneItHad(bool hasOwnLayer)
    {
        var button = Stage.Add(new PhotoshootSubmitButton());
        Sorting? own = hasOwnLayer ? Sorting.Top(1) : null;
        button.Node.Sorting = own;

        button.ActivateForTutorial();
        // The second activation must not remember the tutorial's own layer as the one to give
        // back.
        button.ActivateForTutorial();
        Assert.Equal(Sorting.Top(5), button.Node.Sorting);

        button.DeactivateForTutorial();
        Assert.Equal(own, button.Node.Sorting);
    }
}
