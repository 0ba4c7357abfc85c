using com.kelvo.platform;
using com.kelvo.social;

namespace com.kelvo.network;

/// <summary>Keeps the backend's event stream open from the moment the player is known, always with the current ID token.</summary>
public sealed partial class ServerSentEventsService : IDisposable
{
    public const string SERVER_SIDE_EVENTS_URL = "/api/v1/backend-events";
    public const int RETRY_DELAY = 5;
    public const int STATUS_OK = 200;

    private const KelvoLoggerFeatureTypes Feature = KelvoLoggerFeatureTypes.ServerSentEvents;

    private EventStream? _eventsSource;
    private Uri? _eventsSourceUri;

    // The server resends what followed this id, so a stream made for a new token misses nothing sent while the two changed places.
    private string? _lastEventId;
    private long _startedMilliseconds;

    public bool IsConnected => _eventsSource?.State == EventStreamState.Open;

    public void Init()
    {
        (_startedMilliseconds, _lastEventId) = (0, null);
        Dispose();
        GlobalPlayer.onPlayerProfileUpdated += HandlePlayerProfileUpdated;
        CloudServiceManager.OnNewTokenAvailable += OnNewTokenAvailable;
    }

    /// <summary>Stops listening for profiles and tokens; the stream is closed by <see cref="CloseConnection"/>.</summary>
    public void Dispose()
    {
        GlobalPlayer.onPlayerProfileUpdated -= HandlePlayerProfileUpdated;
        CloudServiceManager.OnNewTokenAvailable -= OnNewTokenAvailable;
    }

    public void CloseConnection()
    {
        if (_eventsSource is null)
        {
            KelvoLogger.LogWarning(Feature, "Events source is null, cannot close the connection to Server Sent Events");
            return;
        }

        ClearEventSourceHandling(_eventsSource);
        _lastEventId = _eventsSource.LastEventId ?? _lastEventId;
        // Releasing the stream closes it, so this one call stands for both the close and the release.
        _eventsSource.Dispose();
        _eventsSource = null;
        _startedMilliseconds = 0;
    }

    public void OnPressedDebugMenu(bool closeConnection)
    {
        if (closeConnection)
        {
            _eventsSource?.Close();
        }
        else
        {
            TryConnectToServerSentEvents();
        }
    }

    // The telemetry belongs to analytics, which sits beside the network in the client's layers and may not be named here, so
    // breadcrumbs go through the logger's sink and request records through the network's host; start-up plugs both into the telemetry.
    private static void Note(string line)
    {
        KelvoLogger.Log(Feature, line);
        KelvoLogger.Breadcrumbs?.AddBreadcrumb(line);
    }

    private static void HandleEventSourceClosed(EventStream eventSource) => Note("Server Sent Events stream closed");

    private static void OnEventSourceStateChanged(EventStream eventSource, EventStreamState oldState, EventStreamState newState) =>
        Note($"Server Sent Events state changed: {oldState} -> {newState}");

    private void HandlePlayerProfileUpdated(PlayerProfile? playerProfile)
    {
        if (playerProfile is null)
        {
            KelvoLogger.LogWarning(Feature, "The new player profile is null");
        }
        else if (_eventsSource is null)
        {
            // Made on the calling thread rather than on the pool: its one wait, for the token, is awaited and holds up no frame,
            // and the slot is claimed before that wait, in the same step as the test above, so two profiles cannot make two streams.
            InitEventsSource().Forget();
        }
    }

    private void OnNewTokenAvailable()
    {
        if (_eventsSource is not null)
        {
            KelvoLogger.Log(Feature, "Got a new auth Token, closing connection and reset authentication header to the event source.");
            CloseConnection();
            InitEventsSource().Forget();
        }
    }

    private async Task InitEventsSource()
    {
        try
        {
            // The slot is claimed before the wait for the token, so that no second stream can be started meanwhile.
            _eventsSourceUri = new Uri(EnvironmentSelector.KelvoURL + SERVER_SIDE_EVENTS_URL);
            var source = _eventsSource = new EventStream(_eventsSourceUri)
            {
                LastEventId = _lastEventId,
            };
            await HTTPRequestHandler.AddAuthenticationHeader(source.Request);
            if (source == _eventsSource)
            {
                source.Request.SetHeader("Connection", "keep-alive");
                ClearEventSourceHandling(source);
                AddEventSourceHandling(source);
                TryConnectToServerSentEvents();
            }
        }
        catch (Exception error)
        {
            KelvoLogger.Log(Feature, $"Init event source got error {error.Message}.");
        }
    }

    private void TryConnectToServerSentEvents()
    {
        if (_eventsSource is null)
        {
            KelvoLogger.LogWarning(Feature, "Events source is null, cannot attempt opening a connection to Server Sent Events");
        }
        else
        {
            _startedMilliseconds = RequestTrace.NowMilliseconds;
            _eventsSource.Open();
        }
    }

    private async Task RetryConnection()
    {
        await Clock.Delay(TimeSpan.FromSeconds(RETRY_DELAY));
        TryConnectToServerSentEvents();
    }

    private void AddEventSourceHandling(EventStream source)
    {
        source.Opened += HandleEventSourceOpened;
        source.Closed += HandleEventSourceClosed;
        source.MessageReceived += HandleMessageReceived;
        source.Failed += HandleEventSourceError;
        source.StateChanged += OnEventSourceStateChanged;
    }

    private void ClearEventSourceHandling(EventStream source)
    {
        source.Opened -= HandleEventSourceOpened;
        source.Closed -= HandleEventSourceClosed;
        source.MessageReceived -= HandleMessageReceived;
        source.Failed -= HandleEventSourceError;
        source.StateChanged -= OnEventSourceStateChanged;
    }

    private void HandleEventSourceOpened(EventStream eventSource)
    {
        Note("Server Sent Events stream opened");
        TraceOf(eventSource).RecordComplete(
            eventSource.Request.Response?.Data.Length ?? 0, eventSource.Request.RawData?.Length ?? 0, STATUS_OK);
    }

    private void HandleEventSourceError(EventStream eventSource, string error)
    {
        Note("Error in Server Sent Events stream: " + error);
        TraceOf(eventSource).RecordIncomplete(eventSource.Request.Response?.Message);
        RetryConnection().Forget();
    }

    private RequestTrace TraceOf(EventStream source) => new(source.Request.Uri.AbsoluteUri, KelvoHttpVerbs.Get, _startedMilliseconds);
}
