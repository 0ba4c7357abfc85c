using System.Buffers.Text;
using System.Text.Json;
using com.kelvo.platform;

namespace com.kelvo.tests;

/// <summary>A sign-in service whose guest is signed in from the start, with whatever token the test gives it.</summary>
public sealed class FakeSignIn : ISignInService, ISignedInUser
{
    public event EventHandler? StateChanged;

    public event EventHandler? IdTokenChanged;

    public string AppName => "Test";

    public string UserId => "guest";

    public bool IsSignedIn { get; set; } = true;

    public ISignedInUser? CurrentUser =>
        Broken ? throw new InvalidOperationException("The user store is unreadable.") : IsSignedIn ? this : null;

    /// <summary>Makes reading the current user fail, as a damaged sign-in store would.</summary>
    public bool Broken { get; set; }

    public SignInStatus Status { get; set; }

    public string Token { get; private set; } = TokenExpiring(Clock.UtcNow.AddYears(1));

    /// <summary>Whether each request for the token so far forced a refresh.</summary>
    public List<bool> TokenRequests { get; } = [];

    public static string TokenExpiring(DateTime at, string subject = "guest") =>
        $"{Encode(new { alg = "none" })}.{Encode(new { sub = subject, exp = new DateTimeOffset(at).ToUnixTimeSeconds() })}.signature";

    public void Issue(string token)
    {
        Token = token;
        IdTokenChanged?.Invoke(this, EventArgs.Empty);
    }

    public Task<SignInStatus> PrepareAsync() => Task.FromResult(Status);

    public Task<ISignedInUser> SignInAnonymouslyAsync()
    {
        ChangeState(signedIn: true);
        return Task.FromResult<ISignedInUser>(this);
    }

    public void SignOut() => ChangeState(signedIn: false);

    public Task<string> GetIdTokenAsync(bool forceRefresh = false)
    {
        TokenRequests.Add(forceRefresh);
        return Task.FromResult(Token);
    }

    private static string Encode(object part) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(part));

    private void ChangeState(bool signedIn)
    {
        if (signedIn != IsSignedIn)
        {
            IsSignedIn = signedIn;
            StateChanged?.Invoke(this, EventArgs.Empty);
        }
    }
}
