namespace com.kelvo.platform;

/// <summary>The help desk: answers to common questions, shown with the player's details.</summary>
public interface IHelpDesk
{
    /// <summary>The key of the player's details in the configuration given to <see cref="ShowFaqs"/>.</summary>
    const string MetadataKey = "customMetadata";

    /// <summary>Raised by a help desk that has no screens of its own, for the game to draw the page.</summary>
    event Action<HelpPage>? PageRequested;

    string Version { get; }

    void Install(string appId, string domainName, IReadOnlyDictionary<string, object?> configuration);

    void Login(IReadOnlyDictionary<string, string?> user);

    void Logout();

    void ShowFaqs(IReadOnlyDictionary<string, object?> configuration);

    void ShowConversation(IReadOnlyDictionary<string, object?> configuration);
}
