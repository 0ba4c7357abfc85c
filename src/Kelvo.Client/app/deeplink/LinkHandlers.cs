using com.kelvo.races;
using com.kelvo.store;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.app;

/// <summary>Follows the links to one page.</summary>
public interface ILinkTypeHandler
{
    void HandleLink(DeepLink deepLink);

    /// <summary>For a message closed without following its link; most pages ignore it.</summary>
    void HandlePopupDismissed(DeepLink deepLink)
    {
    }
}

/// <summary>Profile links are accepted and lead nowhere.</summary>
internal sealed class ProfileLinksHandler : ILinkTypeHandler
{
    public void HandleLink(DeepLink deepLink)
    {
    }
}

/// <summary>Opens the look rater.</summary>
internal sealed class LookRaterLinksHandler : ILinkTypeHandler
{
    public void HandleLink(DeepLink deepLink)
    {
        DeepLinkLog.Info("Redirecting User to Look Rater");
        NavigationUtils.GoTo(PagesNames.Discover);
    }
}

/// <summary>Opens the special event.</summary>
internal sealed class EventLinksHandler : ILinkTypeHandler
{
    public void HandleLink(DeepLink deepLink) => NavigationUtils.GoTo(PagesNames.Events);

    public void HandlePopupDismissed(DeepLink deepLink) => DeepLinkLog.Info($"Dismissed {deepLink}");
}

/// <summary>Opens the store, at a section or a product if the link names one. A bare link does nothing.</summary>
internal sealed class StoreLinksHandler : ILinkTypeHandler
{
    private const string SUB_PAGE_PRODUCT = "product";
    private const string SUB_PAGE_SECTION = "section";

    public void HandleLink(DeepLink deepLink)
    {
        var data = new StoreNavigationData();
        switch (deepLink.LinkParts)
        {
            case [_]:
                return;
            case [_, SUB_PAGE_PRODUCT, var product, ..]:
                data.TargetProduct(product);
                break;
            case [_, SUB_PAGE_SECTION, var section, ..]:
                data.TargetSection(section);
                break;
        }

        DeepLinkLog.Info("User can be redirected to store section");
        NavigationUtils.GoTo(PagesNames.Store, JsonConvert.SerializeObject(data));
    }
}

/// <summary>Switches the race on, and shows it unless its message was dismissed.</summary>
internal sealed class RacesLinksHandler : ILinkTypeHandler
{
    public void HandleLink(DeepLink deepLink) => RacesFor(deepLink, "deep link")?.EnableAndShowRacesPopup();

    public void HandlePopupDismissed(DeepLink deepLink) => RacesFor(deepLink, "dismissed deep link")?.EnableRace();

    private static IRacesService? RacesFor(DeepLink deepLink, string kind)
    {
        // The mapper matches page names in any letter case, and so does this check.
        if (string.Equals(deepLink.PageName, GameConstants.DeepLinks.DEEP_LINK_RACES, StringComparison.OrdinalIgnoreCase))
        {
            return ServiceLocator.Get<IRacesService>();
        }

        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Races, $"Couldn't find {kind} for races popup: {deepLink}");
        return null;
    }
}
