/*
 * Checks the built-in sample data, both as the inbox uses it and when asked directly. The first
 * test adds two notifications, builds the page and compares pictures and texts of its rows. The
 * second awaits requests for lists and items, known and unknown, and measures the time they take
 * on the test clock.
 */
using com.kelvo.debug;
using com.kelvo.network;
using com.kelvo.rating;
using com.kelvo.rewards;
using com.kelvo.tests.rating;
using com.kelvo.ui.components;

namespace com.kelvo.tests.debug;

public sealed class MockDataTests : InboxTest
{
    [Fact]
    public void ANotificationBorrowsOnlyThePictureOfTheBuiltInOneWithItsId()
    {
        // This id matches a built-in notification and the next one does not, so only one row gets
        // a sprite. The ages of two and three hours must read 2H and 3H.
        Notifications.Add(new() { id = "welcome", createdAt = $"{Clock.UtcNow.AddHours(-2):O}" });
        Notifications.Add(new() { id = "stranger", createdAt = $"{Clock.UtcNow.AddHours(-3):O}" });
        var inbox = new InboxController(new TabButtonTextDot("Notifications", ""));
        var page = inbox.BuildNotificationsPage().Node;

        Stage.Add(page);
        Settle();
        Settle();

        var rows = page.Descendants(includeInactive: false).Where(node => node.Name == "Notification").ToList();
        Assert.Equal(
            [Resources.GetSprite("icons/gold-star"), null],
            rows.Select(row => row.Find("Disc")!.Descendants().Select(node => node.Get<Picture>()).OfType<Picture>().Single().Sprite));
        var texts = page.Descendants(includeInactive: false).Select(node => node.Get<Label>()?.Text).OfType<string>().ToList();
        // The built-in wording must stay out: the added notifications carry no text, so the ages
        // are all that is left to show.
        Assert.DoesNotContain("The Kelvo team", texts);
        Assert.Equal(["2H", "3H"], texts.Where(text => text.Length > 0));
    }

    [Fact]
    public void EachRequestWaitsAndAListThatIsNotBuiltInGivesNothingWithAnError()
    {
        var start = Clock.UtcNow;

        Assert.Null(Await(MockData.Read<GiftViewModel>("NoSuchList", "Nobody")));
        Assert.Empty(Await(MockData.Load<GiftViewModel>("NoSuchList", "Nobody")));
        // Read answers null and Load an empty list, but both log the same error, hence two
        // entries.
        Assert.Equal(2, Logged.Count(entry => entry is { Kind: LogKind.Error, Message: "Could not find \"NoSuchList\" Nobody." }));
        // The lower bound proves that the two failed requests waited too.
        Assert.InRange(Clock.UtcNow - start, TimeSpan.FromMilliseconds(20), TimeSpan.FromMilliseconds(1000));
        Assert.Equal(3, Await(MockGiftboxDataSource.GetAll()).Count);
        Assert.Null(Await(MockChallengeResultDataSource.GetChallengeResult("nobody")));
        Assert.Equal("judging", Await(MockInboxNotificationDataSource.GetInboxNotification("judging"))?.Id);
    }
}
