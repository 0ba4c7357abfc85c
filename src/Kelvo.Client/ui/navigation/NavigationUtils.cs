namespace com.kelvo.ui.navigation;

/// <summary>The one way to change the screen. It only announces the wish; the scene's listeners act on it.</summary>
public static class NavigationUtils
{
    /// <summary>Raised with the page, its data and whether the change is reported to analytics.</summary>
    public static event Action<PagesNames, string, bool>? OnGoTo;

    /// <summary>The home feed while there is no top bar to say otherwise.</summary>
    /// <remarks>
    /// The home feed is the page taken wherever none is known, so a caller before the top bar exists gets it rather than a
    /// failure.
    /// </remarks>
    public static PagesNames CurrentPage => TopNavController.Instance?.CurrentPage ?? PagesNames.Feed;

    public static bool TryGetCurrentPage(out PagesNames page)
    {
        page = CurrentPage;
        return TopNavController.Instance is not null;
    }

    /// <summary>The page receives the text form of the data.</summary>
    /// <remarks>
    /// The data and the analytics flag may be left out, as most screen changes carry no data and are reported: such a call
    /// is the same as one that passes no data and true.
    /// </remarks>
    public static void GoTo(PagesNames page, object? data = null, bool sendAnalytics = true) =>
        GoTo(PagesHierarchyDefinition.GetFullPath(page.ToString()), data, sendAnalytics);

    /// <summary>Only the path's last code counts, and it must be the name of a page.</summary>
    /// <exception cref="ArgumentException">The last code is not exactly the name of a page.</exception>
    public static void GoTo(string? fullPath, object? data = null, bool sendAnalytics = true)
    {
        if (!string.IsNullOrEmpty(fullPath))
        {
            OnGoTo.SafeInvoke(PageNamed(PagesHierarchyDefinition.LastElement(fullPath)), data?.ToString() ?? "", sendAnalytics);
        }
    }

    /// <summary>Takes the name alone: no number, no list of names, no blanks around it.</summary>
    internal static PagesNames PageNamed(string code) =>
        Enum.GetNames<PagesNames>().Contains(code, StringComparer.Ordinal)
            ? Enum.Parse<PagesNames>(code)
            : throw new ArgumentException($"\"{code}\" is not the name of a page.", nameof(code));

    internal static void ResetStatics() => OnGoTo = null;
}
