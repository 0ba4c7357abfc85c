/*
 * Holds at most one guest session, with GuestCredentialStore for the files and GuestSignInApi for
 * new guests. SignInAnonymouslyAsync first runs PrepareAsync, which restores a stored guest, and
 * creates a new one only if there is still no user. BeginSession sets the user and EndSession
 * clears it, and both announce the change to the state handlers through MainThread.Post. The
 * GuestUser is given callbacks to keep a confirmed credential and to drop a rejected guest.
 */
namespace com.kelvo.platform;

/// <summary>Signs a guest in with the game's own server and keeps the credential in the given file.</summary>
public sealed class GuestSignInService(string credentialPath) : ISignInService
{
    private readonly GuestCredentialStore _store = new(credentialPath);
    private readonly List<EventHandler> _stateHandlers = [];
    private GuestUser? _user;
    private Task<ISignedInUser>? _signingIn;

    public event EventHandler StateChanged
    {
        // A new subscriber is also told of the current state by a posted call, so it need not wait
        // for the next change.
        add
        {
            _stateHandlers.Add(value);
            AnnounceStateTo(value);
        }
        remove => _stateHandlers.Remove(value);
    }

    public event EventHandler? IdTokenChanged;

    public string AppName => "Kelvo";

    public ISignedInUser? CurrentUser => _user;

    public async Task<SignInStatus> PrepareAsync()
    {
        try
        {
            if (_user is null && _store.Load() is [_, ..] credentials)
            {
                // Asking now uncovers a guest whom the server has forgotten while a new one can still take their place.
                await BeginSession(credentials).GetIdTokenAsync();
            }
        }
        catch (SignInException failure)
        {
            // The session begun above is not ended here, so when the server is merely out of reach
            // the stored guest stays the current user, and the status is still Available.
            Log.Warning($"The stored guest could not be confirmed: {failure.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The stored guest could not be read: {failure.Message}");
            return SignInStatus.StorageUnavailable;
        }

        return SignInStatus.Available;
    }

    /// <summary>
    /// Calls made while a sign-in is running share its task, so that they do not each create a
    /// guest; once it has finished or failed, the next call starts afresh.
    /// </summary>
    public Task<ISignedInUser> SignInAnonymouslyAsync() => _signingIn is { IsCompleted: false } ? _signingIn : _signingIn = SignInGuest();

    /// <summary>
    /// Deletes the credential where DropRejectedGuest only sets it aside, so the next sign-in
    /// creates a new guest.
    /// </summary>
    public void SignOut()
    {
        _store.Delete();
        EndSession();
    }

    private async Task<ISignedInUser> SignInGuest()
    {
        // A new guest must never overwrite a stored one that merely has not been read.
        if (await PrepareAsync() != SignInStatus.Available)
        {
            throw new SignInException("The stored guest cannot be read.");
        }

        return _user ?? await CreateGuest();
    }

    private async Task<GuestUser> CreateGuest()
    {
        var grant = await GuestSignInApi.CreateGuest();
        var credential = new GuestCredential
        {
            UserId = grant.UserId,
            RefreshToken = grant.RefreshToken ?? throw new SignInException("The sign-in server sent no refresh token."),
        };
        // Stored before the session begins: if saving fails, nobody is left signed in as a guest
        // whose key would be lost with this run.
        try
        {
            _store.Save(credential);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SignInException("The new guest could not be stored.", failure);
        }

        var user = BeginSession([credential]);
        user.Accept(grant);
        return user;
    }

    private GuestUser BeginSession(IReadOnlyList<GuestCredential> credentials)
    {
        _user = new GuestUser(
            credentials,
            () => MainThread.Post(() => IdTokenChanged?.Invoke(this, EventArgs.Empty)),
            KeepConfirmedGuest,
            DropRejectedGuest);
        _stateHandlers.ForEach(AnnounceStateTo);
        return _user;
    }

    private void KeepConfirmedGuest(GuestCredential credential)
    {
        try
        {
            _store.Confirm(credential);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Logged and not thrown, because the guest has signed in already and the session does
            // not depend on this write.
            Log.Error($"The confirmed guest could not be stored: {failure.Message}");
        }
    }

    private void DropRejectedGuest()
    {
        _store.SetAside();
        EndSession();
    }

    private void EndSession()
    {
        // Without a user there is no change to announce, so a repeated call does nothing.
        if (_user is not null)
        {
            _user.EndSession();
            _user = null;
            _stateHandlers.ForEach(AnnounceStateTo);
        }
    }

    /// <summary>
    /// The list is checked when the posted call runs, so a handler removed in the meantime is not
    /// called.
    /// </summary>
    private void AnnounceStateTo(EventHandler handler) => MainThread.Post(() =>
    {
        if (_stateHandlers.Contains(handler))
        {
            handler(this, EventArgs.Empty);
        }
    });
}
