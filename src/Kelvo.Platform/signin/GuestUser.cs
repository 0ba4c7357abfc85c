namespace com.kelvo.platform;

/// <summary>A signed-in guest, who renews the ID token before it expires for as long as the session lasts.</summary>
internal sealed class GuestUser(GuestCredential credential, Action onTokenChanged, Action onRejected) : ISignedInUser
{
    private const double RenewAtShareOfLifetime = 0.9;
    private static readonly TimeSpan ShortestRenewalWait = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource _session = new();
    private string? _idToken;
    private DateTime _renewAt;
    private Task<string>? _refreshing;

    public string UserId => credential.UserId;

    public Task<string> GetIdTokenAsync(bool forceRefresh = false)
    {
        // Callers share a refresh under way, so that none is handed the token it is about to replace.
        if (_refreshing is { IsCompleted: false })
        {
            return _refreshing;
        }

        return !forceRefresh && _idToken is not null && Clock.UtcNow < _renewAt ? Task.FromResult(_idToken) : _refreshing = Refresh();
    }

    public void Accept(TokenGrant grant)
    {
        var isFirst = _idToken is null;
        _idToken = grant.IdToken;
        _renewAt = Clock.UtcNow.AddSeconds(grant.ExpiresIn * RenewAtShareOfLifetime);
        if (isFirst)
        {
            KeepTokenFresh().Forget();
        }

        onTokenChanged();
    }

    public void EndSession()
    {
        _idToken = null;
        _session.Cancel();
    }

    private async Task<string> Refresh()
    {
        ThrowIfSignedOut();
        try
        {
            var grant = await GuestSignInApi.Refresh(credential.RefreshToken);
            ThrowIfSignedOut();
            Accept(grant);
            return grant.IdToken;
        }
        catch (GuestRejectedException) when (!_session.IsCancellationRequested)
        {
            onRejected();
            throw;
        }
    }

    // An idle game sends no requests, but its event stream still needs a valid token whenever it reconnects.
    private async Task KeepTokenFresh()
    {
        while (!_session.IsCancellationRequested)
        {
            try
            {
                var untilDue = _renewAt - Clock.UtcNow;
                await Clock.Delay(untilDue > ShortestRenewalWait ? untilDue : ShortestRenewalWait, _session.Token);
                await GetIdTokenAsync();
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (SignInException failure)
            {
                Log.Warning($"The ID token could not be renewed: {failure.Message}");
            }
        }
    }

    private void ThrowIfSignedOut()
    {
        if (_session.IsCancellationRequested)
        {
            throw new SignInException("The guest has signed out.");
        }
    }
}
