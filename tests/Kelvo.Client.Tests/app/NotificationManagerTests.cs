/*
 * Covers the reminder to continue a challenge, from its scheduling through pauses and relaunches
 * to the record kept in kelvoNotifInfo.txt. Begin loads one challenge with a closing time and only
 * then touches NotificationManager. StartedDoingChallenge schedules the reminder; a pause moves it
 * and saves the record, so tests pause the app before reading the file.
 */
using com.kelvo.app;
using com.kelvo.gamedata;

namespace com.kelvo.tests;

public sealed class NotificationManagerTests : ClientTest
{
    private const short Challenge = 100;

    private static NotificationManager Reminders => NotificationManager.Instance;

    /// <summary>
    /// At the pause one minute has passed. With 59 minutes left, the reminder is due 15 minutes
    /// later; with 9 left, that wait would outlast the challenge, so it comes after 2 seconds.
    /// Starting the challenge twice still leaves one reminder.
    /// </summary>
    [Theory]
    [InlineData(60, 15 * 60)]
    [InlineData(10, 2)]
    public void APauseMovesTheOneReminderSoonerWhenTheChallengeIsAboutToClose(int minutesLeft, int dueInSeconds)
    {
        Begin(minutesLeft);
        Reminders.StartedDoingChallenge(Challenge);
        Reminders.StartedDoingChallenge(Challenge);
        Skip(TimeSpan.FromMinutes(1));

        App.SetPaused(true);

        Assert.Equal(Clock.UtcNow.AddSeconds(dueInSeconds), Assert.Single(Reminders.PendingNotifications).DeliveryTime);
    }

    [Fact]
    public void AReminderThatHasFiredNeverComesAgain()
    {
        Begin(minutesLeft: 60);
        Reminders.StartedDoingChallenge(Challenge);
        Skip(TimeSpan.FromMinutes(16));
        App.SetPaused(true);

        Relaunch();
        // The 16 skipped minutes outlast the 15-minute wait, and 60 - 16 = 44 keeps the closing
        // time where it was.
        Begin(minutesLeft: 44);
        Reminders.StartedDoingChallenge(Challenge);

        Assert.Empty(Reminders.PendingNotifications);
    }

    [Fact]
    public void AReminderThatHasFiredIsDroppedAtAPauseEvenWhenItsChallengeCannotBeRead()
    {
        Begin(minutesLeft: 60);
        Reminders.StartedDoingChallenge(Challenge);
        Skip(TimeSpan.FromMinutes(16));
        // Without the repository the challenge cannot be looked up, so dropping a fired reminder
        // must not depend on it.
        GameData.instance.challengesRepository = null!;

        App.SetPaused(true);

        Assert.Empty(Reminders.PendingNotifications);
    }

    /// <summary>
    /// The rows are broken JSON, a bare number, an id too large for a short, and values of the
    /// wrong kind. The file is written before Begin, which is what first touches the manager.
    /// </summary>
    [Theory]
    [InlineData("{[")]
    [InlineData("42")]
    [InlineData("""{"incompleteChallengeIds":[99999]}""")]
    [InlineData("""{"incompleteChallengeIds":null,"incompleteFiredNotifIds":{}}""")]
    public void ADamagedFileStartsTheRecordAfresh(string damaged)
    {
        File.WriteAllText(Path.Combine(DataFolder, "kelvoNotifInfo.txt"), damaged);

        Begin(minutesLeft: 60);
        Reminders.StartedDoingChallenge(Challenge);

        Assert.Single(Reminders.PendingNotifications);
    }

    [Fact]
    public void AReminderThatCannotBeMovedIsLoggedAndTheRecordIsStillSaved()
    {
        Begin(minutesLeft: 60);
        Reminders.StartedDoingChallenge(Challenge);
        // Set after the first scheduling, so only the move at the pause fails: that many minutes
        // back is over 4,000 years, before the earliest DateTime.
        Configure("LocalNotifContinueMins", int.MinValue.ToInvariantString());

        App.SetPaused(true);

        const string Logs = "Exception NotificationManager.ScheduleIncompleteChallengesBelowTime:  ";
        Assert.Contains(Logged, entry => entry.Message.StartsWith(Logs, StringComparison.Ordinal));
        Assert.Contains($"[{Challenge}]", File.ReadAllText(Path.Combine(DataFolder, "kelvoNotifInfo.txt")));
    }

    [Fact]
    public void TheRecordKeepsEachIdOnceUnderItsTwoKeysInOrder()
    {
        Begin(minutesLeft: 60);
        Reminders.StartedDoingChallenge(Challenge);
        Reminders.StartedDoingChallenge(Challenge);
        App.SetPaused(true);
        Assert.Equal("""{"incompleteChallengeIds":[100],"incompleteFiredNotifIds":[]}""", RecordFile);

        App.SetPaused(false);
        // Submitting takes the challenge out of the first list and puts its notification id in the
        // second. Doing it twice must not add the id again.
        Reminders.ChallengeSubmitted(Challenge);
        Reminders.ChallengeSubmitted(Challenge);
        App.SetPaused(true);

        var fired = NotificationManager.GetContinueNotifId(Challenge).ToInvariantString();
        Assert.Equal($$"""{"incompleteChallengeIds":[],"incompleteFiredNotifIds":[{{fired}}]}""", RecordFile);
    }

    private string RecordFile => File.ReadAllText(Path.Combine(DataFolder, "kelvoNotifInfo.txt"));

    private void Begin(int minutesLeft)
    {
        var cms = new CmsFile();
        var closes = new DateTimeOffset(Clock.UtcNow.AddMinutes(minutesLeft)).ToUnixTimeSeconds();
        cms.Add(new ChallengeStruct { Id = Challenge, PlayableTo = closes }).Load().challengesRepository.GetAll();
        // "unset" is no number, and with it the reminder waits 15 minutes.
        Configure("LocalNotifContinueMins", "unset");
        _ = Reminders;
        Step(4);
    }
}
