// In the core namespace with the other signals, as every type of the game lives in its feature's namespace.
namespace com.kelvo.core;

/// <summary>Text messages sent to whoever has subscribed to a text key.</summary>
public sealed class GlobalSignals
{
    private readonly Dictionary<string, List<Action<string>>> dictionary = [];

    public void Subscribe(string key, Action<string> callback)
    {
        if (!dictionary.TryGetValue(key, out var callbacks))
        {
            dictionary[key] = [callback];
        }
        else if (!callbacks.Contains(callback))
        {
            callbacks.Add(callback);
        }
    }

    public void Unsubscribe(string key, Action<string> callback) => dictionary.GetValueOrDefault(key)?.Remove(callback);

    public void Send(string key, string message)
    {
        // A copy, so that a callback may subscribe or unsubscribe while it runs.
        foreach (var callback in dictionary.GetValueOrDefault(key)?.ToArray() ?? [])
        {
            callback(message);
        }
    }
}
