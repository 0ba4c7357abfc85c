namespace com.kelvo.platform;

/// <summary>Anonymous sign-in: one guest per installation, kept across runs. Its events are raised on the main thread.</summary>
public interface ISignInService
{
    /// <summary>Raised whenever <see cref="CurrentUser"/> changes, and once for each handler soon after it is attached.</summary>
    event EventHandler StateChanged;

    /// <summary>Raised whenever the current user has a new ID token.</summary>
    event EventHandler IdTokenChanged;

    string AppName { get; }

    ISignedInUser? CurrentUser { get; }

    /// <summary>Makes the service ready, restoring the guest of an earlier run.</summary>
    Task<SignInStatus> PrepareAsync();

    /// <summary>Gives the current user, creating a guest when there is none. Fails with <see cref="SignInException"/>.</summary>
    Task<ISignedInUser> SignInAnonymouslyAsync();

    /// <summary>Forgets the guest for good.</summary>
    void SignOut();
}

/// <summary>Somebody who is signed in.</summary>
public interface ISignedInUser
{
    string UserId { get; }

    /// <summary>Gives a JSON Web Token that is not about to expire. Fails with <see cref="SignInException"/>.</summary>
    Task<string> GetIdTokenAsync(bool forceRefresh = false);
}

/// <summary>Whether the sign-in service can be used.</summary>
public enum SignInStatus
{
    Available,
    StorageUnavailable,
}

/// <summary>A failure of the sign-in service.</summary>
public class SignInException(string message, Exception? inner = null) : Exception(message, inner);
