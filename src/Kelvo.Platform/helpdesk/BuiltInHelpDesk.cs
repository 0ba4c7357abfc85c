/*
 * Writes each call to the journal it was built with and, for the two calls that show something,
 * raises PageRequested so that the game draws the page. Both go through Show with the same topics,
 * and differ only in the name that is journalled. With no listener the call is still journalled,
 * but no page appears.
 */
namespace com.kelvo.platform;

/// <summary>A help desk without staff: every way in leads to the built-in articles.</summary>
public sealed class BuiltInHelpDesk(IJournal journal) : IHelpDesk
{
    public const string Name = "help-desk";

    public event Action<HelpPage>? PageRequested;

    public string Version => "1.0.0";

    public void Install(string appId, string domainName, IReadOnlyDictionary<string, object?> configuration) =>
        journal.Write(Name, "install", new { appId, domainName, configuration });

    public void Login(IReadOnlyDictionary<string, string?> user) => journal.Write(Name, "login", user);

    public void Logout() => journal.Write(Name, "logout");

    public void ShowFaqs(IReadOnlyDictionary<string, object?> configuration) => Show("faqs", configuration);

    public void ShowConversation(IReadOnlyDictionary<string, object?> configuration) => Show("conversation", configuration);

    private void Show(string call, IReadOnlyDictionary<string, object?> configuration)
    {
        journal.Write(Name, call, configuration);
        // A missing key and a value of another type both give null here, and the page then carries
        // an empty dictionary.
        var details = configuration.GetValueOrDefault(IHelpDesk.MetadataKey) as IReadOnlyDictionary<string, object?>;
        PageRequested?.Invoke(new HelpPage(HelpArticles.Topics, details ?? new Dictionary<string, object?>()));
    }
}
