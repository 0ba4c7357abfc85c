using System.Text.RegularExpressions;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

/// <summary>Frees the profile page's photos when the player leaves it for another part of the game.</summary>
public sealed partial class DataCleanerOnPageChange : GenericSingletonSafe<DataCleanerOnPageChange>
{
    private string lastVistedPage = "";

    public static bool IsUserOnProfileRelatedPages(string currentPageName) => profilePathRegex.IsMatch(currentPageName);

    public void OnPageChange(string currentPageName)
    {
        // A change between the levels of the page tree is announced without a name.
        if (currentPageName.Length == 0)
        {
            return;
        }

        KelvoLogger.Log(KelvoLoggerFeatureTypes.Navigation, "New page name is : " + currentPageName);
        if (lastVistedPage.Contains(nameof(PagesNames.Profile))
            && !IsUserOnProfileRelatedPages(currentPageName)
            && currentPageName != lastVistedPage)
        {
            // Leaving clears the page's data and also hands the screens that show a player back to the local one, so that
            // no page outside the profile goes on showing the player who was visited.
            Profile.Instance?.Leave();
        }

        lastVistedPage = currentPageName;
    }

    protected override void OnStart()
    {
        UINavigator.OnPageChange += OnPageChange;
        lastVistedPage = "";
    }

    protected override void OnDestroyed()
    {
        UINavigator.OnPageChange -= OnPageChange;
        base.OnDestroyed();
    }

    // The pattern never changes, so it is compiled once with the game rather than when the component starts; asking whether
    // a page is in the profile area needs no started component either. The generator fills only partial members, never a
    // field, so the expression is a property.
    [GeneratedRegex("Profile|LookDetail|FollowersPage|ChangeProfilePhotoPage")]
    private static partial Regex profilePathRegex { get; }
}
