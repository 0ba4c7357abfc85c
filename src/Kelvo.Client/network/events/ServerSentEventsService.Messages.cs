/*
 * Takes each event of the open stream from raw text to listeners. AddEventSourceHandling hooks
 * HandleMessageReceived to the stream; it passes a non-null event to ProcessMessage, which has
 * ParseMessage build a typed message and DispatchMessage raise OnMessageReceived. An event without
 * a name or with unreadable JSON is logged and dropped, and the stream stays open.
 */
using com.kelvo.platform;
using Newtonsoft.Json;

namespace com.kelvo.network;

public sealed partial class ServerSentEventsService
{
    /// <summary>Raised on the main thread for every event that could be parsed.</summary>
    public event Action<KelvoNotificationMessage>? OnMessageReceived;

    private static KelvoNotificationMessage? ParseMessage(StreamEvent message)
    {
        if (message.Name is null)
        {
            KelvoLogger.LogError(Feature, "Received Server Sent Event of null type");
            return null;
        }

        KelvoLogger.Log(Feature, "Received Server Sent Event of type: " + message.Name);
        try
        {
            // Values must fit a text: {"count":5} gives "5", while a nested object throws. Empty
            // data or a literal null deserializes to null, so the throw sends it to the same catch
            // as malformed JSON.
            var data = JsonConvert.DeserializeObject<Dictionary<string, string?>>(message.Data)
                ?? throw new JsonException("The data is not an object.");
            foreach (var (key, value) in data)
            {
                KelvoLogger.Log(Feature, $"Key: {key}, Value: {value}");
            }

            return new KelvoNotificationMessage(message.Name, data);
        }
        catch (JsonException error)
        {
            Note("Server Sent Event data parsing failed: " + error.Message);
            return null;
        }
    }

    private void HandleMessageReceived(EventStream eventSource, StreamEvent? message)
    {
        if (message is null)
        {
            Note("Server Sent Event received null");
            return;
        }

        Note($"Server Sent Event received of type {message.Name} : {message.Data}");
        if (!ProcessMessage(message))
        {
            Note($"Server Sent Event received but unable to parse it. Type {message.Name} : {message.Data}");
        }
    }

    /// <summary>
    /// True means parsed, not heard: without listeners DispatchMessage only warns, and the result
    /// is still true.
    /// </summary>
    private bool ProcessMessage(StreamEvent message)
    {
        if (ParseMessage(message) is not { } parsed)
        {
            KelvoLogger.LogError(Feature, "Received Server Sent Event but couldn't parse it");
            return false;
        }

        DispatchMessage(parsed);
        return true;
    }

    private void DispatchMessage(KelvoNotificationMessage message)
    {
        // Reading the event once into a local keeps the call valid if the last listener
        // unsubscribes after the test.
        if (OnMessageReceived is { } listeners)
        {
            listeners(message);
        }
        else
        {
            KelvoLogger.LogWarning(Feature, $"Received Server Sent Event of type {message.Type.FullType} but no listeners are registered");
        }
    }
}
