namespace com.kelvo.debug;

/// <summary>
/// A title that shows and hides the list under it. The title is the menu's button, built with it, so it is never missing and
/// there is no missing button to report. The menu is in the debug tools' namespace, as every file of the client is in its
/// folder's feature namespace.
/// </summary>
public sealed class Menu(string title, Node menuItemList) : Component
{
    private bool isShowList;

    /// <summary>The title, which toggles the list.</summary>
    public Button menuButton { get; private set; } = null!;

    public void ToggleListVisibility() => menuItemList.Active = isShowList = !isShowList;

    // The title is a button of its own, which a disabled menu does not switch off; a menu that is switched off leaves its list be.
    private void OnMenuButton()
    {
        if (Enabled)
        {
            ToggleListVisibility();
        }
    }

    protected override Node Build() =>
        Column("Menu", gap: Space.M, padding: Space.L,
            menuButton = Row(title, Label(Font.BodyStrong, title).Grow(), Icon(Icons.ChevronDown, 16)).Tappable(OnMenuButton),
            menuItemList.Hidden()).Card();
}
