/*
 * Checks that a PopupsTester supplies a missing popups service only when IsTestingScene is set,
 * and that a plain tester throws from ClaimAll until a service exists, then uses that one without
 * replacing it.
 */
using com.kelvo.debug;
using com.kelvo.popups;

namespace com.kelvo.tests.debug;

public sealed class PopupsTesterTests : ClientTest
{
    [Fact]
    public void OnlyATestingSceneMakesThePopupsServiceThatIsMissingWhenItIsCreated()
    {
        ServiceLocator.Unregister<IPopupsService>();
        var plain = Stage.Add(new Node("Plain")).Add(new PopupsTester());
        Assert.Throws<InvalidOperationException>(plain.ClaimAll);
        Assert.Null(ServiceLocator.Get<IPopupsService>());

        Stage.Add(new Node("Testing")).Add(new PopupsTester { IsTestingScene = true });
        var made = ServiceLocator.Get<IPopupsService>();
        plain.ClaimAll();

        Assert.IsType<PopupsService>(made);
        Assert.Same(made, ServiceLocator.Get<IPopupsService>());
    }
}
