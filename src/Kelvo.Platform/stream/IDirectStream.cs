namespace com.kelvo.platform;

/// <summary>The cloud identity and data-stream service behind the direct route of analytics records.</summary>
public interface IDirectStream
{
    DirectStreamSettings SettingsFor(string environment);

    /// <summary>Signs the service account in and gives its access token; throws when the account is refused.</summary>
    Task<string> SignInAsync(string userPoolId, string appClientId, string username, string password);

    Task<IReadOnlyDictionary<string, string>> GetUserAttributesAsync(string accessToken);

    Task<PutRecordsResult> PutRecordsAsync(string streamName, IReadOnlyList<byte[]> records, string partitionKey);
}

/// <summary>How many records a put was answered for, and how many of them failed.</summary>
public readonly record struct PutRecordsResult(int RecordCount, int FailedRecordCount);
