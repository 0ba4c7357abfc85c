/*
 * Checks that tapping the menu's title toggles the list node it was given, and that a disabled
 * menu ignores the tap and leaves the list as it was.
 */
using com.kelvo.debug;

namespace com.kelvo.tests.debug;

public sealed class MenuTests : ClientTest
{
    [Fact]
    public void ItsTitleShowsTheListThenHidesItAndDoesNothingWhileTheMenuIsSwitchedOff()
    {
        var list = new Node("Items");
        var menu = Stage.Add(new Menu("Popups", list));
        Step();

        this.Tap(menu.menuButton);
        Assert.True(list.Active);
        this.Tap(menu.menuButton);
        Assert.False(list.Active);

        menu.Enabled = false;
        this.Tap(menu.menuButton);
        Assert.False(list.Active);

        menu.Enabled = true;
        this.Tap(menu.menuButton);
        Assert.True(list.Active);
    }
}
