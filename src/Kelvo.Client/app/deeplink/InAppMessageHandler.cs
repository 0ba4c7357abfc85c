using com.kelvo.platform;

namespace com.kelvo.app;

/// <summary>Follows the links on the buttons of the engagement service's in-app messages.</summary>
public sealed class InAppMessageHandler : Component, IInAppMessageListener
{
    private static DeepLinkService? Links => ServiceLocator.Get<DeepLinkService>() is { IsFeatureEnabled: true } service ? service : null;

    public static void InAppMessageReceivedCallback(string message)
    {
        if (EngagementJson.Read<InAppMessage>(message) is { } received)
        {
            var header = received.Type == InAppMessageType.Immersive ? $", header: {received.Header}" : "";
            Note($"In-app message received, type: {received.Type}, text: {received.Text}{header}");
        }
    }

    public void OnBeforeDisplayed(InAppMessage message) => Note($"About to show an in-app message: {message.Text}");

    public void OnButtonClicked(InAppMessage message, InAppMessageButton button) => Follow(button, dismissed: false);

    /// <summary>A modal message closed without a tap still leads where its first linked button would, as a dismissal.</summary>
    public void OnDismissed(InAppMessage message)
    {
        var button = message.Buttons?.FirstOrDefault(button => !string.IsNullOrEmpty(button.Link));
        if (message.Type == InAppMessageType.Modal && button is not null)
        {
            Follow(button, dismissed: true);
        }
    }

    protected override void OnCreated() => OutsideServices.InAppMessageListener = this;

    // Taken away again when destroyed, so the engagement service never calls into a handler that is gone.
    protected override void OnDestroyed() => OutsideServices.InAppMessageListener = null;

    private static void Follow(InAppMessageButton button, bool dismissed)
    {
        Note("User Tapped On Button: " + button.Link);
        if (string.IsNullOrEmpty(button.Link))
        {
            Note("No deep link associated with this IAM");
            return;
        }

        if (Links is not { } links)
        {
            return;
        }

        var link = new DeepLink(button.Link, nameof(DeepLinkSourceType.IAM));
        if (dismissed)
        {
            links.HandleDismissedDeepLink(link);
        }
        else
        {
            links.HandleDeepLink(link);
        }
    }

    private static void Note(string line) => KelvoLogger.Log(KelvoLoggerFeatureTypes.Engagement, line);
}
