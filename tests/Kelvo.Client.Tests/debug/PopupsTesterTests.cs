using com.kelvo.debug;
using com.kelvo.popups;

namespace com.kelvo.tests.debug;

public sealed class PopupsTesterTests : ClientTest
{
    [Fact]
    public void OnlyATestingSceneMakesThePopupsServiceThatIsMissing()
    {
        ServiceLocator.Unregister<IPopupsService>();
        Assert.Throws<InvalidOperationException>(PopupsTester.ClaimAll);
        Assert.Null(ServiceLocator.Get<IPopupsService>());

        PopupsTester.IsTestingScene = true;
        PopupsTester.ClaimAll();
        var made = ServiceLocator.Get<IPopupsService>();
        PopupsTester.ClaimAll();

        Assert.IsType<PopupsService>(made);
        Assert.Same(made, ServiceLocator.Get<IPopupsService>());
    }
}
