using System.Numerics;
using com.kelvo.ui.navigation;

namespace com.kelvo.tests.navigation;

public sealed class GestureTests : ClientTest
{
    private static readonly Vector2 Start = new(40, 300);

    [Theory]
    [InlineData(150, 140, true, "right")]
    [InlineData(20, -250, true, "down")]
    [InlineData(280, 0, false, "right right")]
    [InlineData(90, 0, false, "")]
    public void SwipesFollowTheDominantAxis(float x, float y, bool onRelease, string expected)
    {
        List<string> swipes = [];
        var detector = Stage.Add(new SwipeDetector { detectSwipeOnlyAfterRelease = onRelease });
        detector.SwipeRight += () => swipes.Add("right");
        detector.SwipeUp += () => swipes.Add("up");
        detector.SwipeDown += () => swipes.Add("down");

        this.Swipe(Start, new Vector2(x, y));

        Assert.Equal(expected, string.Join(' ', swipes));
    }

    [Fact]
    public void InputStaysRestrictedUntilEveryBlockingScreenHasGone()
    {
        var swipes = 0;
        InputController.Instance.RemoveRestriction();
        InputController.Instance.RegisterSwipeEndListeners(() => swipes++);

        foreach (var screen in new[] { Stage.Add(new DisableUserControl()), Stage.Add(new DisableUserControl()) })
        {
            Assert.Equal(0, swipes);
            screen.Node.Active = false;
            this.Swipe(Start, new Vector2(100, 0));
        }

        Assert.Equal(1, swipes);
    }
}
