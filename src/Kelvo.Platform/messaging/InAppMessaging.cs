namespace com.kelvo.platform;

/// <summary>How much of the screen an in-app message takes.</summary>
public enum InAppMessageType
{
    SlideUp,
    Modal,
    Immersive,
}

/// <summary>A button of an in-app message, which may carry a link.</summary>
public sealed record InAppMessageButton(string? Link, string Text = "");

/// <summary>A marketing message of the engagement service.</summary>
public sealed record InAppMessage(InAppMessageType Type, string? Text, string? Header, IReadOnlyList<InAppMessageButton>? Buttons);

/// <summary>A push of the engagement service.</summary>
public sealed record EngagementPush(string? Title, string? DeepLink);

/// <summary>Hears what the player does with in-app messages.</summary>
public interface IInAppMessageListener
{
    void OnBeforeDisplayed(InAppMessage message);

    void OnButtonClicked(InAppMessage message, InAppMessageButton button);

    void OnDismissed(InAppMessage message);
}
