using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>The store page. It keeps what the current visit was opened for, and hides the tab bar when that asks for it.</summary>
/// <remarks>It is in the store's namespace, as every file of the client is in its folder's feature namespace.</remarks>
public sealed class ShopCanvasView : MenuDataHandler
{
    private bool _isTabBarHide;

    /// <summary>Raised for a link that is followed while the page is already up.</summary>
    /// <remarks>Such a link neither starts the page nor shows it again, so without this the store would stay where it was.</remarks>
    public event Action? Redirected;

    // One property with a private setter in place of a field and its reader: the store's view reads it, only the page writes it.
    public StoreNavigationData? StoreNavigationData { get; private set; }

    public override void SetData(string data)
    {
        StoreNavigationData = Read(data);
        KelvoLogger.Log(KelvoLoggerFeatureTypes.Common, data);
        if (StoreNavigationData is { hideTabBar: true })
        {
            _isTabBarHide = true;
            tabBar?.Hide();
        }

        if (IsLive)
        {
            Redirected?.Invoke();
        }
    }

    public void ResetNavigationData() => StoreNavigationData = null;

    protected override Node Build() => Page("StorePage", new StoreView(this).GrowTall());

    protected override void OnDisabled()
    {
        if (_isTabBarHide)
        {
            _isTabBarHide = false;
            tabBar?.Show();
        }

        ResetNavigationData();
    }

    // The page data of a link comes from outside the game: one that cannot be read opens the store as a plain visit would,
    // rather than failing the page that the player asked for.
    private static StoreNavigationData? Read(string data)
    {
        try
        {
            return JsonConvert.DeserializeObject<StoreNavigationData>(data);
        }
        catch (JsonException error)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Store, $"The store's page data could not be read: {error.Message}");
            return null;
        }
    }
}
