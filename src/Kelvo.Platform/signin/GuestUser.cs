namespace com.kelvo.platform;

/// <summary>
/// A signed-in guest, who renews the ID token before it expires for as long as the session lasts. Of the credentials found, the
/// first that the server accepts becomes the guest's, under the id that the server gives it; only when it rejects them all is the
/// guest rejected.
/// </summary>
internal sealed class GuestUser(
    IReadOnlyList<GuestCredential> credentials,
    Action onTokenChanged,
    Action<GuestCredential> onConfirmed,
    Action onRejected) : ISignedInUser
{
    private const double RenewAtShareOfLifetime = 0.9;
    private static readonly TimeSpan ShortestRenewalWait = TimeSpan.FromSeconds(30);

    private readonly CancellationTokenSource _session = new();
    private string? _idToken;
    private DateTime _renewAt;
    private readonly Queue<GuestCredential> _untried = new(credentials.Skip(1));
    private GuestCredential _credential = credentials[0];
    private bool _isConfirmed;
    private Task<string>? _refreshing;

    public string UserId => _credential.UserId;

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
        Confirm(grant);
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
        while (true)
        {
            ThrowIfSignedOut();
            try
            {
                var grant = await GuestSignInApi.Refresh(_credential.RefreshToken);
                ThrowIfSignedOut();
                Accept(grant);
                return grant.IdToken;
            }
            catch (GuestRejectedException) when (!_session.IsCancellationRequested && _untried.TryDequeue(out var next))
            {
                Log.Warning("The server rejected one of the two stored guest credentials; the other is tried.");
                _credential = next;
            }
            catch (GuestRejectedException) when (!_session.IsCancellationRequested)
            {
                onRejected();
                throw;
            }
        }
    }

    /// <summary>The key is what the server knows the guest by, so the id it names is theirs, whatever the file said.</summary>
    private void Confirm(TokenGrant grant)
    {
        if (_isConfirmed && grant.UserId == _credential.UserId)
        {
            return;
        }

        if (grant.UserId != _credential.UserId)
        {
            Log.Warning($"The stored guest id {_credential.UserId} is not the one the server knows, {grant.UserId}, which is kept.");
        }

        _credential = new GuestCredential { UserId = grant.UserId, RefreshToken = _credential.RefreshToken };
        _untried.Clear();
        _isConfirmed = true;
        onConfirmed(_credential);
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
