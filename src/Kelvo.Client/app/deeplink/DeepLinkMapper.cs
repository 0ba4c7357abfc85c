/*
 * Maps the page name of a deep link to the handler for that page, and logs an error and returns
 * null when there is none.
 */
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>Finds the handler of a link's page, whatever its letter case.</summary>
public sealed class DeepLinkMapper
{
    private readonly Dictionary<string, ILinkTypeHandler> _handlers = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(PagesNames.Profile)] = new ProfileLinksHandler(),
        [nameof(PagesNames.Store)] = new StoreLinksHandler(),
        [nameof(PagesNames.Discover)] = new LookRaterLinksHandler(),
        [nameof(PagesNames.Events)] = new EventLinksHandler(),
        [GameConstants.DeepLinks.DEEP_LINK_RACES] = new RacesLinksHandler(),
    };

    public ILinkTypeHandler? GetLinkHandler(DeepLink deepLink)
    {
        // A miss leaves handler null, which the method then returns; DeepLinkService turns that
        // into a refusal.
        if (!_handlers.TryGetValue(deepLink.PageName, out var handler))
        {
            DeepLinkLog.Error($"DeepLink {deepLink.Link} not associated for given page {deepLink.PageName}");
        }

        return handler;
    }
}
