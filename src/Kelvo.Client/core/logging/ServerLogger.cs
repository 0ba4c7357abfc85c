using System.Net.Http;
using System.Net.Mime;
using System.Text;
using com.kelvo.platform;

namespace com.kelvo.core;

/// <summary>Pushes batches of log lines to a log service, one at a time and in order; a batch stays queued until it is accepted.</summary>
public sealed class ServerLogger(bool logInEditor = true, params JKeyValue[]? jKeyValues)
{
    public ServerLogger(string defaultLabelKey, string defaultLabelValue, bool logInEditor = true)
        : this(logInEditor, new JKeyValue(defaultLabelKey, defaultLabelValue))
    {
    }

    /// <summary>The push address, which the settings hold.</summary>
    /// <remarks>Read from the settings at each send rather than copied into a field when the pusher is made: the settings may be
    /// given in the pusher's initialiser, which runs only after its fields are filled.</remarks>
    public string serverURL => Settings.ServerUrl;

    private readonly Queue<string> logDataQueue = new();
    private bool isLoggingInProgress;
    private readonly JLogdata logData = new(jKeyValues);

    // The lines of the last batch echoed to the log, each followed by a line feed.
    private string editorLogStr = "";

    private readonly TimeSpan failedLogDelay = TimeSpan.FromSeconds(0.5);
    private readonly bool logInEditor = logInEditor;

    /// <summary>Now in Unix nanoseconds, to the millisecond.</summary>
    public static string timestamp => $"{Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds()}000000";

    public ServerLoggerSettings Settings { get; init; } = ServerLoggerSettings.FromEnvironment();

    /// <summary>Adds a label to the next batch only.</summary>
    public void AddLabel(string key, string value) => logData.AddLabel(key, value);

    /// <summary>Queues one batch of the lines, with this batch's labels and the default ones, and starts sending.</summary>
    public void Log(params string[] lines)
    {
        logData.ResetValues();
        logData.AddValue(timestamp);
        Array.ForEach(lines, logData.AddValue);
        if (logInEditor)
        {
            editorLogStr = string.Concat(lines.Select(line => line + '\n'));
            KelvoLogger.Log(KelvoLoggerFeatureTypes.ServerLogger, editorLogStr);
        }

        logDataQueue.Enqueue(logData.GetJson());
        logData.ResetLabels();
        LogFromQueue();
    }

    /// <summary>Sends the head of the queue, which stays there until it is accepted, unless a batch is under way or waiting.</summary>
    public void LogFromQueue()
    {
        if (isLoggingInProgress || !logDataQueue.TryPeek(out var batch))
        {
            return;
        }

        isLoggingInProgress = true;
        try
        {
            Send(batch, RequestFor(batch)).Forget();
        }
        catch (Exception error)
        {
            // A request that cannot be made now is tried again by the next batch or by ResetAndLog, not at once.
            ReportError($"Logging to server request failed.\nStackTrace : {error.StackTrace} \nMessage: {error.Message}");
            isLoggingInProgress = false;
        }
    }

    /// <summary>Takes the head off the queue once it is accepted and goes on; a refused or unanswered batch is tried again.</summary>
    /// <remarks>
    /// The HTTP client keeps the response on the request itself, so the second argument is the batch that this request carried,
    /// which tells an answer to the head from a late answer to an earlier copy of it.
    /// </remarks>
    public void LogRequestCompleted(ClientRequest request, string batch)
    {
        // A ResetAndLog during a request sends the head a second time. Once one copy is accepted the head is the next batch,
        // and the other copy's answer must neither take that batch off unsent nor start a send beside the one under way.
        if (!logDataQueue.TryPeek(out var head) || !ReferenceEquals(head, batch))
        {
            return;
        }

        if (request.Response is { IsSuccess: true })
        {
            logDataQueue.Dequeue();
            isLoggingInProgress = false;
            LogFromQueue();
            return;
        }

        var message = request.Response?.Message ?? request.State.ToString();
        ReportError($"Logging to server failed with status code : {request.Response?.StatusCode ?? 0} and message : {message}");
        ResetAndLogAfterDelay().Forget();
    }

    public void ResetAndLog()
    {
        isLoggingInProgress = false;
        LogFromQueue();
    }

    /// <summary>Waits before the retry while still counting as under way, so that a batch logged meanwhile only queues.</summary>
    /// <remarks>
    /// The pause is in game time, so that a slowed or paused game waits with it. It is an awaited task that resumes once a frame
    /// rather than a routine, so the pusher, a plain object, needs no component to run it.
    /// </remarks>
    public async Task ResetAndLogAfterDelay()
    {
        var due = Clock.Time + (float)failedLogDelay.TotalSeconds;
        await Clock.Until(() => Clock.Time >= due);
        ResetAndLog();
    }

    private async Task Send(string batch, ClientRequest request)
    {
        await request.Send();
        LogRequestCompleted(request, batch);
    }

    private ClientRequest RequestFor(string batch)
    {
        var request = new ClientRequest(new Uri(serverURL), HttpMethod.Post) { RawData = Encoding.ASCII.GetBytes(batch) };
        request.SetHeader("Authorization", Settings.Authorization);
        request.SetHeader("Content-Type", MediaTypeNames.Application.Json);
        return request;
    }

    private static void ReportError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.ServerLogger, message);
}
