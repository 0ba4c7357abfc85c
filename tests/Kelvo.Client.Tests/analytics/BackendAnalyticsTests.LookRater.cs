/*
 * Within a visit the look rater reports its completion once and only after a start, so the first
 * and last of the three completions add no record.
 */
using com.kelvo.rating;

namespace com.kelvo.tests.analytics;

public sealed partial class BackendAnalyticsTests
{
    [Fact]
    public void TheLookRatersCompletionIsReportedOnceAndOnlyAfterAStart()
    {
        StartSignedIn();
        var visit = new LookRaterAnalyticsSender();

        visit.ReportCompletion();
        visit.ReportStart(batch: null);
        visit.ReportCompletion();
        visit.ReportCompletion();

        Assert.Equal(["look_rater_completed", "look_rater_started"], RecordNames(afterSeconds: 10));
    }
}
