namespace com.kelvo.debug;

/// <summary>A title that shows and hides the list under it.</summary>
public sealed class Menu(string title, Node menuItemList) : Component
{
    public void ToggleListVisibility() => menuItemList.Active = !menuItemList.Active;

    protected override Node Build() =>
        Column("Menu", gap: Space.M, padding: Space.L,
            Row(title, Label(Font.BodyStrong, title).Grow(), Icon(Icons.ChevronDown, 16)).Tappable(ToggleListVisibility),
            menuItemList.Hidden()).Card();
}
