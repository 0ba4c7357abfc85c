using System.Text.Json;
using com.kelvo.analytics;
using com.kelvo.network;
using com.kelvo.social;

namespace com.kelvo.tests.analytics;

/// <summary>Base of tests that follow events to the backend and to the outside services.</summary>
public abstract class AnalyticsTest : BackendTest
{
    protected const string EventsRoute = "POST /api/v1/analytics/events";

    protected AnalyticsTest() => Server.On(EventsRoute, "{}");

    protected static BackendAnalyticsService Backend => BackendAnalyticsService.Instance;

    protected void Install()
    {
        AnalyticsInstaller.Install();
        CloudServiceManager.Instance.RegisterListeners();
        Step();
    }

    protected void StartSignedIn()
    {
        Install();
        SignIn.Issue(SignIn.Token);
    }

    protected void BecomePlayer(string id) =>
        Player.SetPlayerProfile(new PlayerProfile { id = id, level = 7 }, downloadProfileImage: false);

    /// <summary>Lets the queue drain, then gives the one record of every request so far.</summary>
    protected List<JsonElement> Records(double afterSeconds = 0.5)
    {
        Run(afterSeconds);
        return [.. Server.RequestsTo(EventsRoute).Select(request => Assert.Single(EventsOf(request)))];
    }

    protected List<string> RecordNames(double afterSeconds = 0.5) => [.. Records(afterSeconds).Select(NameOf).Order()];

    /// <summary>The JSON text of the data of the only record with that name.</summary>
    protected string DataOf(string eventName) =>
        Assert.Single(Records(), record => NameOf(record) == eventName).GetProperty("event_data").GetRawText();

    private static string NameOf(JsonElement record) => record.GetProperty("event_name").ToString();

    private static JsonElement.ArrayEnumerator EventsOf(ReceivedRequest request) =>
        JsonElement.Parse(request.Text).GetProperty("events").EnumerateArray();
}
