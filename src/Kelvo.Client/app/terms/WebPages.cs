using com.kelvo.network;

namespace com.kelvo.app;

/// <summary>The maker's pages. Those that also ship with the game are read in it, so that they need no browser.</summary>
public static class WebPages
{
    public static string Terms => EnvironmentSelector.KelvoURL + "/terms";

    public static string Privacy => EnvironmentSelector.KelvoURL + "/privacy";

    public static string Update => EnvironmentSelector.KelvoURL + "/update";

    public static string Notifications => EnvironmentSelector.KelvoURL + "/notifications";

    /// <summary>Whether the page is read in the game rather than in a browser, which would take the game's focus.</summary>
    public static bool IsReadInTheGame(string address) => ShippedText(address) is not null;

    public static void Open(string address)
    {
        if (ShippedText(address) is { } text)
        {
            Stage.Add(new ReadingSheet(text)).Show();
        }
        else
        {
            UtilsGeneric.OpenURL(address);
        }
    }

    private static string? ShippedText(string address) => Resources.ReadText("pages" + address[address.LastIndexOf('/')..]);
}
