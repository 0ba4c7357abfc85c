using com.kelvo.analytics;
using com.kelvo.platform;

namespace com.kelvo.tests.analytics;

/// <summary>The stand-ins that make a record, the tutorial's state or the stream settings fail to read.</summary>
public sealed partial class BackendAnalyticsTests
{
    private sealed class Unwritable
    {
        /// <summary>
        /// Putting the object in a map is harmless; the exception comes only when a serializer
        /// reads the property.
        /// </summary>
        public string Text => throw new InvalidOperationException("no text");
    }

    private sealed class UnreadableTutorial : ITutorialProgress
    {
        public string? TutorialVersionInProgress => throw new InvalidOperationException("no tutorial state");
    }

    private sealed class UnreadableStream : IDirectStream
    {
        /// <summary>
        /// The settings test expects this IOException to pass through SetCredentials to its caller.
        /// </summary>
        public DirectStreamSettings SettingsFor(string environment) => throw new IOException("The settings cannot be read.");

        public Task<string> SignInAsync(string userPoolId, string appClientId, string username, string password) =>
            throw new NotSupportedException();

        public Task<IReadOnlyDictionary<string, string>> GetUserAttributesAsync(string accessToken) => throw new NotSupportedException();

        public Task<PutRecordsResult> PutRecordsAsync(string streamName, IReadOnlyList<byte[]> records, string partitionKey) =>
            throw new NotSupportedException();
    }
}
