/*
 * Three starts, the last after Reset, give three app analytics events but two attribution events,
 * because the second start belongs to the same visit as the first.
 */
using com.kelvo.platform;
using com.kelvo.rating;

namespace com.kelvo.tests.analytics;

public sealed partial class OutsideOutputTests
{
    [Fact]
    public void TheLookRatersStartIsAttributedOncePerVisitAndCountedOnEachTap()
    {
        Step();
        OutsideServices.Attribution.Initialize();
        var sender = new LookRaterAnalyticsSender();

        sender.ReportStart(batch: null);
        sender.ReportStart(batch: null);
        sender.Reset();
        sender.ReportStart(batch: null);
        AwaitRecords();
        // Attribution sends one record a frame, so several frames are needed.
        Step(5);

        Assert.Equal(Enumerable.Repeat("look_rater_started", 3), Journal.Read("app-analytics", "event", "name"));
        Assert.Equal(Enumerable.Repeat("look_rater_started", 2), Journal.Read("attribution", "event", "name"));
    }
}
