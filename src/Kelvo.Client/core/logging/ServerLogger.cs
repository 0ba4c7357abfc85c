using System.Net.Http;
using System.Net.Mime;
using System.Text;
using com.kelvo.platform;

namespace com.kelvo.core;

/// <summary>Pushes batches of log lines to a log service, one at a time and in order; a batch stays queued until it is accepted.</summary>
public sealed class ServerLogger(bool logInEditor = true, params JKeyValue[]? jKeyValues)
{
    private static readonly TimeSpan FailedLogDelay = TimeSpan.FromSeconds(0.5);

    private readonly Queue<string> _logDataQueue = new();
    private readonly JLogdata _logData = new(jKeyValues ?? []);
    private bool _isLoggingInProgress;

    public ServerLogger(string defaultLabelKey, string defaultLabelValue, bool logInEditor = true)
        : this(logInEditor, new JKeyValue(defaultLabelKey, defaultLabelValue))
    {
    }

    /// <summary>Now in Unix nanoseconds, to the millisecond.</summary>
    public static string timestamp => $"{Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds()}000000";

    public ServerLoggerSettings Settings { get; init; } = ServerLoggerSettings.FromEnvironment();

    /// <summary>Adds a label to the next batch only.</summary>
    public void AddLabel(string key, string value) => _logData.AddLabel(key, value);

    public void Log(params string[] lines)
    {
        _logData.AddValue(timestamp);
        Array.ForEach(lines, _logData.AddValue);
        _logDataQueue.Enqueue(_logData.GetJson());
        _logData.ResetAll();
        if (logInEditor)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.ServerLogger, string.Concat(lines.Select(line => line + '\n')));
        }

        LogFromQueue();
    }

    /// <summary>Starts sending unless a batch is under way or waiting to be tried again.</summary>
    public void LogFromQueue()
    {
        if (!_isLoggingInProgress)
        {
            SendQueued().Forget();
        }
    }

    private async Task SendQueued()
    {
        _isLoggingInProgress = true;
        try
        {
            while (_logDataQueue.TryPeek(out var batch))
            {
                var request = RequestFor(batch);
                await request.Send();
                await LogRequestCompleted(request);
            }
        }
        catch (UriFormatException error)
        {
            ReportError($"Logging to server request failed.\nStackTrace : {error.StackTrace} \nMessage: {error.Message}");
        }
        finally
        {
            _isLoggingInProgress = false;
        }
    }

    private ClientRequest RequestFor(string batch)
    {
        var request = new ClientRequest(new Uri(Settings.ServerUrl), HttpMethod.Post) { RawData = Encoding.ASCII.GetBytes(batch) };
        request.SetHeader("Authorization", Settings.Authorization);
        request.SetHeader("Content-Type", MediaTypeNames.Application.Json);
        return request;
    }

    private async Task LogRequestCompleted(ClientRequest request)
    {
        if (request.Response is { IsSuccess: true })
        {
            _logDataQueue.Dequeue();
            return;
        }

        var message = request.Response?.Message ?? request.State.ToString();
        ReportError($"Logging to server failed with status code : {request.Response?.StatusCode ?? 0} and message : {message}");
        await Clock.Delay(FailedLogDelay);
    }

    private static void ReportError(string message) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.ServerLogger, message);
}
