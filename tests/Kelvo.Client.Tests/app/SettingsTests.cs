using com.kelvo.app;

namespace com.kelvo.tests;

public sealed class SettingsTests : AppTest
{
    [Theory]
    [InlineData("Terms")]
    [InlineData("Privacy")]
    public void APageReadInTheGameLeavesThePlayersNextBackgroundingReported(string row)
    {
        Spawn(new StartApp());
        Stage.Add(new SettingsWidget()).Open();
        Press(row);
        Assert.NotNull(Stage.Find<ReadingSheet>());

        App.SetFocus(false);
        Step();

        Assert.Contains(Breadcrumbs, crumb => crumb.Contains("App backgrounded"));
    }
}
