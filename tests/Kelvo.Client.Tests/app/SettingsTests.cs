using com.kelvo.app;

namespace com.kelvo.tests;

public sealed class SettingsTests : AppTest
{
    [Theory]
    [InlineData("Terms")]
    [InlineData("Privacy")]
    [InlineData("Notifications")]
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

    // No choice stored: fetched at 1024 until the row is seen, then at the 512 it shows. A choice kept from an earlier run is in
    // force from launch, and one out of range is read as the nearest size.
    [Theory]
    [InlineData(null, 1024, 2, 512)]
    [InlineData(4, 2048, 4, 2048)]
    [InlineData(9, 4096, 5, 4096)]
    public void LookImagesAreFetchedAtTheSizeThatThePhotoQualityRowShows(int? stored, int atLaunch, int shown, int size)
    {
        if (stored is { } index)
        {
            DataRegistry.SetInt(ImageQualitySetup.PREF_NAME, index);
        }

        ImageQualitySetup.RestoreChoice();
        Assert.Equal(atLaunch, ImageQualitySetup.imageQualitySize);

        Stage.Add(new SettingsWidget()).Open();
        Run(1);
        var choice = Stage.FindAll<Dropdown>().Single(dropdown => dropdown.Node.Name == "ImageQuality");
        Assert.Equal(shown, choice.Value);
        Assert.Equal(size, ImageQualitySetup.imageQualitySize);

        choice.Value = 0;
        Assert.Equal(128, ImageQualitySetup.imageQualitySize);
        Assert.Equal(0, DataRegistry.GetInt(ImageQualitySetup.PREF_NAME, -1));
    }
}
