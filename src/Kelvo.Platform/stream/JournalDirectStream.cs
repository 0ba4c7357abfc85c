/*
 * Answers sign-ins and record puts itself, writing both to the journal, with settings read from
 * environment variables. SignInAsync hands out a random token and remembers the username under it;
 * GetUserAttributesAsync knows only the tokens of its own instance, so a sign-in has to come
 * first. A put asks for no token. Refusals come back as faulted tasks, so a caller meets them when
 * it awaits.
 */
using System.Security.Authentication;
using System.Text;

namespace com.kelvo.platform;

/// <summary>A stream that stays on this machine; its settings come from variables such as KELVO_STREAM_PROD_USERNAME.</summary>
public sealed class JournalDirectStream(IJournal journal) : IDirectStream
{
    public const string Name = "direct-stream";

    private readonly Dictionary<string, string> _accountsByToken = [];

    public DirectStreamSettings SettingsFor(string environment)
    {
        return new()
        {
            Region = Setting("REGION"),
            IdentityPool = Setting("IDENTITY_POOL"),
            UserPoolId = Setting("USER_POOL"),
            AppClientId = Setting("APP_CLIENT"),
            StreamName = Setting("NAME"),
            Username = Setting("USERNAME"),
            Password = Setting("PASSWORD"),
        };

        // The environment name is upper-cased, so "prod" and "REGION" read
        // KELVO_STREAM_PROD_REGION. A variable that is not set gives an empty setting, not an
        // error.
        string Setting(string name) => Environment.GetEnvironmentVariable($"KELVO_STREAM_{environment.ToUpperInvariant()}_{name}") ?? "";
    }

    public Task<string> SignInAsync(string userPoolId, string appClientId, string username, string password)
    {
        if (username.Length == 0 || password.Length == 0)
        {
            return Task.FromException<string>(new AuthenticationException("No service account is set for the direct stream."));
        }

        var token = Guid.NewGuid().ToString("N");
        _accountsByToken[token] = username;
        // The entry names the pool and the client only; username, password and token stay out of
        // the journal.
        journal.Write(Name, "sign-in", new { userPoolId, appClientId });
        return Task.FromResult(token);
    }

    public Task<IReadOnlyDictionary<string, string>> GetUserAttributesAsync(string accessToken) =>
        _accountsByToken.TryGetValue(accessToken, out var account)
            ? Task.FromResult<IReadOnlyDictionary<string, string>>(new Dictionary<string, string> { ["sub"] = account })
            : Task.FromException<IReadOnlyDictionary<string, string>>(new AuthenticationException("The access token is not known."));

    public Task<PutRecordsResult> PutRecordsAsync(string streamName, IReadOnlyList<byte[]> records, string partitionKey)
    {
        journal.Write(Name, "put", new { streamName, partitionKey, records = records.Select(record => Encoding.UTF8.GetString(record)) });
        return Task.FromResult(new PutRecordsResult(records.Count, FailedRecordCount: 0));
    }
}
