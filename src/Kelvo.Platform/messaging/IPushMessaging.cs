namespace com.kelvo.platform;

/// <summary>Push messaging: the token that addresses this device, and the messages sent to it.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    /// <summary>Carries the message's sender.</summary>
    event Action<string>? MessageReceived;

    Task DeleteTokenAsync();

    Task<string> GetTokenAsync();
}

/// <summary>Tokens made on this machine. Nothing pushes to a desktop, so a message comes only through <see cref="Deliver"/>.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private string? _token;

    public event Action<string>? TokenReceived;

    public event Action<string>? MessageReceived;

    public Task DeleteTokenAsync()
    {
        _token = null;
        return Task.CompletedTask;
    }

    public Task<string> GetTokenAsync()
    {
        if (_token is null)
        {
            _token = Guid.NewGuid().ToString("N");
            TokenReceived?.Invoke(_token);
        }

        return Task.FromResult(_token);
    }

    public void Deliver(string sender) => MessageReceived?.Invoke(sender);
}
