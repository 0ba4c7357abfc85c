namespace com.kelvo.network;

/// <summary>
/// Names a request that pays or claims with an Idempotency-Key, one for each action of the player, so that the backend answers
/// every try of the action as it answered the first and takes nothing twice. A caller that retries makes the key once, before it
/// tries; otherwise a try that got no answer leaves its key to the next request that is the same, since a player who taps again
/// after a failure is trying the same action again. A try that got no answer is also sent again at once, a few times, under its
/// key. An answer, refusals included, ends the action.
/// </summary>
public static class PlayerAction
{
    public const string Header = "Idempotency-Key";

    /// <summary>How often a request whose answer was lost on the way is sent, the first time included.</summary>
    private const int TriesWithoutAnAnswer = 3;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, string> Unanswered = [];

    /// <summary>The key of a new action.</summary>
    public static string NewKey() => Guid.NewGuid().ToString();

    /// <summary>Sends the request as <see cref="KelvoHttp.SendRequest"/> does, under the given key or that of its action.</summary>
    public static async Task<byte[]?> Send(KelvoHttpRequest request, string? key = null)
    {
        var action = $"{request.Verb} {request.Uri.AbsoluteUri}\n{BackendJson.Text(request.RawData)}";
        request.SetHeader(Header, key ?? KeyOf(action));
        for (var tries = 1; ; tries++)
        {
            try
            {
                var reply = await KelvoHttp.SendRequest(request);
                End(action);
                return reply;
            }
            catch (HttpRequestError refusal) when (refusal.StatusCode is >= 400 and < 500)
            {
                End(action);
                throw;
            }
            catch (HttpRequestError lost) when (lost.StatusCode == 0 && tries < TriesWithoutAnAnswer)
            {
                // The backend may have done the work and lost only its answer: asked again under the same key, it answers as it
                // did the first time and takes nothing twice, so the player learns what was paid rather than that it failed.
                KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, $"No answer to {request.Verb} {request.Uri.AbsolutePath}, asked again");
            }
        }
    }

    internal static void ResetStatics()
    {
        lock (Gate)
        {
            Unanswered.Clear();
        }
    }

    private static string KeyOf(string action)
    {
        lock (Gate)
        {
            return Unanswered.TryGetValue(action, out var key) ? key : Unanswered[action] = NewKey();
        }
    }

    private static void End(string action)
    {
        lock (Gate)
        {
            Unanswered.Remove(action);
        }
    }
}
