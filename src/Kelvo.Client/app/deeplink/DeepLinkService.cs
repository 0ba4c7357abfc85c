namespace com.kelvo.app;

/// <summary>Something that keeps links from changing the screen for the moment.</summary>
public interface IRestriction
{
    bool IsRestricted();
}

/// <summary>Takes the player to where a link leads.</summary>
public sealed class DeepLinkService(params IReadOnlyList<IRestriction> screenRestrictions)
{
    private readonly DeepLinkMapper _deepLinkMapper = new();

    /// <summary>
    /// Restrictions come in only through the constructor, and the game passes none: the list starts empty and nothing adds
    /// to it later, so no screen holds links back yet.
    /// </summary>
    private readonly List<IRestriction> _screenRestrictions = [.. screenRestrictions];

    public bool IsFeatureEnabled => GameFeature.Instance.IsDeepLinkEnabled();

    public void HandleDeepLink(DeepLink? deepLink) => HandlerOf(deepLink)?.HandleLink(deepLink!);

    /// <summary>For the link of a message that the player closed without following it.</summary>
    public void HandleDismissedDeepLink(DeepLink? deepLink) => HandlerOf(deepLink)?.HandlePopupDismissed(deepLink!);

    private static ILinkTypeHandler? Refuse(string reason)
    {
        DeepLinkLog.Error(reason);
        return null;
    }

    private ILinkTypeHandler? HandlerOf(DeepLink? deepLink) => deepLink switch
    {
        null => Refuse("deep link is null"),
        { PageName: "" } => Refuse("deep link don't have any associated page"),
        _ when _screenRestrictions.Any(restriction => restriction.IsRestricted()) => Refuse("Cannot navigate due to screen restrictions."),
        _ => _deepLinkMapper.GetLinkHandler(deepLink) ?? Refuse($"No link handler for {deepLink.PageName} path"),
    };
}
