namespace com.kelvo.analytics;

/// <summary>Routes some of the hub's signals to the outputs, from <see cref="Initialize"/> until <see cref="Dispose"/>.</summary>
/// <remarks>
/// A handler names its routes in <see cref="Route"/>; the base keeps the subscriptions they make, so that
/// <see cref="Dispose"/> removes exactly those and no handler can forget one. A route is therefore a listener made where it is
/// named rather than a method of its own per signal: nothing but its signal ever calls it.
/// </remarks>
public abstract class AnalyticEventHandler : IDisposable
{
    private readonly SignalSubscriptions _subscriptions = new();

    protected static BackendAnalyticsService Backend => BackendAnalyticsService.Instance;

    protected static EngagementAnalyticsManager Engagement => EngagementAnalyticsManager.Instance;

    public void Initialize()
    {
        _subscriptions.Clear();
        Route();
    }

    public void Dispose()
    {
        _subscriptions.Clear();
        GC.SuppressFinalize(this);
    }

    protected abstract void Route();

    protected void On<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate => _subscriptions.Add(signal, listener);

    /// <summary>Sends the signal's data to the backend under their own name.</summary>
    protected void ToBackend<T>(Signal<T> signal)
        where T : NamedEventData => On(signal, data => Backend.SendEvent(data));

    protected void ToBackend<T>(Signal<T> signal, string eventName)
        where T : IBackendAnalyticsEventData => On(signal, data => Backend.SendEvent(data, eventName));

    protected void ToEngagement<T>(Signal<T> signal)
        where T : IEngagementAnalyticsEventData => On(signal, data => Engagement.LogEvent(data));
}
