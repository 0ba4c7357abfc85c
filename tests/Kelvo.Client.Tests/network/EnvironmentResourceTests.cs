/*
 * Checks that EnvironmentSelector throws a clear error while its built-in resource is missing, and
 * that this failure does not stick once the resource is there.
 */
using com.kelvo.network;

namespace com.kelvo.tests.network;

public sealed class EnvironmentResourceTests : ClientTest
{
    [Fact]
    public void WithoutItsBuiltInResourceEveryReadFailsAndAReadOnceItIsThereSucceeds()
    {
        Stage.Stop();
        var time = new SteppedTime(Clock.Provider.GetUtcNow());
        // The built-in folder is pointed at the data folder, where no environment resource lies.
        Stage.Start(new AppSettings(DataFolder) { Host = Host, BuiltInFolder = DataFolder, Time = time });

        foreach (var read in new Func<object>[] { () => EnvironmentSelector.KelvoURL, () => EnvironmentSelector.IsProdEnvironment })
        {
            Assert.Equal("No Environment Selector created!", Assert.Throws<InvalidOperationException>(read).Message);
        }

        Restart();
        Assert.Equal(("Prod", "prod"), (EnvironmentSelector.EnvironmentName, EnvironmentSelector.GetCurrentEnvironmentname));
    }
}
