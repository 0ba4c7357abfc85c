/*
 * Checks how the choices stored in DataRegistry decide which environment, asset environment and
 * proxy are used. A stored value takes effect only when DebugWidget.SetEnvironment or CheckProxy
 * reads it, so each test writes or deletes its keys first, calls one of them and then looks at
 * EnvironmentSelector or at the server that answered.
 */
using com.kelvo.debug;
using com.kelvo.network;

namespace com.kelvo.tests.network;

public sealed class EnvironmentTests : BackendTest
{
    /// <summary>
    /// Without an asset choice the assets follow the active environment. Names are matched by case,
    /// so "dev" falls back to Prod, and the unknown "Nowhere" is ignored, which leaves the assets
    /// on Prod as well.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Prod", "Prod")]
    [InlineData("Dev", null, "Dev", "Dev")]
    [InlineData("Dev", "Content", "Dev", "Content")]
    [InlineData("dev", "Nowhere", "Prod", "Prod")]
    public void TheStoredChoicesPickTheEnvironments(string? stored, string? storedAssets, string active, string assets)
    {
        Store(DataRegistry.ENVIRONMENT, stored);
        Store(DataRegistry.ASSET_ENVIRONMENT, storedAssets);

        DebugWidget.SetEnvironment();

        Assert.Equal((active, assets), (EnvironmentSelector.EnvironmentName, EnvironmentSelector.AssetEnvironmentName));
        Assert.Equal((active, assets), ($"{EnvironmentSelector.GetCurrentEnvironment}", $"{EnvironmentSelector.GetAssetEnvironment}"));
        Assert.Equal(Server.Url + "/api/v2/purchases", NetworkConstants.CreateURI("purchases", NetworkConstants.APIVersion.v2).ToString());
    }

    [Fact]
    public void AnOverrideMovesOnlyTheAssetsUntilItsKeyIsGone()
    {
        const string elsewhere = EnvironmentAt.Unreachable;
        // The override carries a new address for every service, yet only AssetsURL may follow it.
        // Nothing is sent, so the unreachable address does no harm.
        EnvironmentSelector.environment.SetAssetOverrideEnvironment(EnvironmentAt.Everything(elsewhere));

        Assert.Equal(elsewhere, EnvironmentSelector.AssetsURL);
        Assert.Equal((Server.Url, Server.Url + "/gamedata"), (EnvironmentSelector.KelvoURL, EnvironmentSelector.GameDataURL));

        // No asset key is stored in this test, so reading the choices again drops the override.
        DebugWidget.SetEnvironment();
        Assert.Equal(Server.Url + "/assets", EnvironmentSelector.AssetsURL);
    }

    [Fact]
    public void AStoredAssetEnvironmentThatNoLongerExistsKeepsTheOverrideItFinds()
    {
        DataRegistry.SetGlobalString(DataRegistry.ASSET_ENVIRONMENT, "Dev");
        DebugWidget.SetEnvironment();

        // Unlike "Nowhere" above, this unknown name meets an override from the earlier call, and
        // that one stays in force.
        DataRegistry.SetGlobalString(DataRegistry.ASSET_ENVIRONMENT, "Retired");
        DebugWidget.SetEnvironment();

        Assert.Equal(("Dev", "Prod"), (EnvironmentSelector.AssetEnvironmentName, EnvironmentSelector.EnvironmentName));
        Assert.True(EnvironmentSelector.HasAssetEnvironmentOverride);
    }

    [Fact]
    public void RequestsGoThroughTheProxyWhileOneIsStored()
    {
        using var proxy = new LoopbackServer();
        App.ServerUrl = Server.Url;
        proxy.On("GET /who", "proxy");
        Server.On("GET /who", "server");

        // The stored address ends in a slash, and the request must still arrive at the proxy as
        // /who.
        Store(DataRegistry.PROXY, proxy.Url + "/");
        Assert.True(DebugWidget.CheckProxy());
        Assert.Equal("proxy", Await(Backend.Send(KelvoHttpVerbs.Get, "/who")));

        DataRegistry.DeleteGlobalKey(DataRegistry.PROXY);
        Assert.False(DebugWidget.CheckProxy());
        Assert.Equal("server", Await(Backend.Send(KelvoHttpVerbs.Get, "/who")));
    }

    private static void Store(string key, string? value)
    {
        // Null leaves the key unset, which is a different case from storing an empty text.
        if (value is not null)
        {
            DataRegistry.SetGlobalString(key, value);
        }
    }
}
