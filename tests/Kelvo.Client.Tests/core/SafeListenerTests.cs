/*
 * Checks the helpers for delegates and sequences that may be null or may fail.
 */
namespace com.kelvo.tests.core;

public sealed class SafeListenerTests : ClientTest
{
    [Fact]
    public void AFailingListenerIsLoggedAndEndsTheCallWithoutReachingTheCaller()
    {
        List<int> heard = [];
        Action<int>? listeners = _ => throw new TimeoutException();
        listeners += heard.Add;

        // The exception is logged and the rest of the invocation list is skipped, so the second
        // listener hears nothing. A null delegate is simply not called.
        listeners.SafeInvoke(1);
        ((Action?)null).SafeInvoke();

        Assert.Empty(heard);
        Assert.IsType<TimeoutException>(Assert.Single(Logged).Exception);
    }

    [Fact]
    public void AListenerAddedAgainIsHeldOnceAndMovesToTheEnd()
    {
        List<string> heard = [];
        Action first = () => heard.Add("first");
        Action? field = null;

        EventUtils.SafeAddListener(ref field, first);
        EventUtils.SafeAddListener(ref field, () => heard.Add("second"));
        // Adding first removes its earlier entry and appends it again, so it runs once, after
        // second.
        EventUtils.SafeAddListener(ref field, first);
        field();

        Assert.Equal(["second", "first"], heard);
    }

    [Fact]
    public void OnlyTheNullTolerantTestsTakeAMissingSequence()
    {
        List<int>? missing = null;

        Assert.True(missing.IsNullOrEmpty());
        Assert.True("".IsNullOrEmpty());
        Assert.True("a".IsNotNullOrEmpty());
        // For a list of int the missing element is 0, not null.
        Assert.Equal(0, missing.GetOrNull(0));
        Assert.ThrowsAny<ArgumentException>(() => missing!.IsEmpty());
    }
}
