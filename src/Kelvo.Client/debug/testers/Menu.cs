namespace com.kelvo.debug;

/// <summary>
/// A title that shows and hides the list under it. The title is the menu's button, built with it, so it is never missing.
/// </summary>
public sealed class Menu(string title, Node menuItemList) : Component
{
    private bool isShowList;

    public void ToggleListVisibility() => menuItemList.Active = isShowList = !isShowList;

    protected override Node Build() =>
        Column("Menu", gap: Space.M, padding: Space.L,
            Row(title, Label(Font.BodyStrong, title).Grow(), Icon(Icons.ChevronDown, 16)).Tappable(ToggleListVisibility),
            menuItemList.Hidden()).Card();
}
