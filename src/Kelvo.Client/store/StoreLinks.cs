using System.Globalization;
using com.kelvo.gamedata;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.store;

/// <summary>The ways in which other screens send the player to the store.</summary>
public static class StoreLinks
{
    /// <summary>For a short visit from which the back button returns.</summary>
    public static void OpenWithoutTabBar() => Open(new StoreNavigationData { hideTabBar = true });

    /// <summary>Opens the store at its top when it has no such section.</summary>
    public static void OpenSection(string name)
    {
        if (GameData.instance.jsonData.storeSectionList.storeSections.Find(section => section.Name == name) is not { } section)
        {
            NavigationUtils.GoTo(PagesNames.Store);
            return;
        }

        var data = new StoreNavigationData();
        data.TargetSection(section.Id.ToString(CultureInfo.InvariantCulture));
        Open(data);
    }

    private static void Open(StoreNavigationData data) => NavigationUtils.GoTo(PagesNames.Store, JsonConvert.SerializeObject(data));
}
