using com.kelvo.debug;
using com.kelvo.file;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.tests.network;
using com.kelvo.ui.theme;

namespace com.kelvo.tests.debug;

public sealed class EnvironmentPanelTests : BackendTest
{
    private readonly string _cachedItem;

    public EnvironmentPanelTests()
    {
        _cachedItem = Path.Combine(AssetStorage.StoragePath, "coat", "layer.png");
        Directory.CreateDirectory(Path.GetDirectoryName(_cachedItem)!);
        File.WriteAllText(_cachedItem, "cached");
        Spawn(new DebugWidget());
        Step();
    }

    private static Node RestartPanel => Stage.Find<DebugWidget>()!.Node.Find("RestartPanel")!;

    private static Node ChangeStatus =>
        Stage.FindAll<Label>(includeInactive: true).Single(label => label.PlainText.StartsWith("Switched for this run")).Node;

    private static TextField ProxyHost => Control<TextField>("ProxyHost");

    [Fact]
    public void ChoosingAnEnvironmentSwitchesAtOnceAsksForARestartAndEmptiesTheItemCache()
    {
        var list = Control<Dropdown>("EnvironmentList");
        Assert.DoesNotContain("Prod", list.Options);
        Assert.False(RestartPanel.Active);
        Assert.False(ChangeStatus.Active);

        list.Value = list.Options.ToList().IndexOf("Dev");
        Assert.True(ChangeStatus.Active);

        Assert.Equal("Dev", DataRegistry.GetGlobalString(DataRegistry.ENVIRONMENT));
        Assert.Equal("Dev", EnvironmentSelector.EnvironmentName);
        Assert.True(RestartPanel.Active);
        Assert.False(Directory.Exists(AssetStorage.StoragePath));
        Assert.Contains("Environment: Dev\nAsset Environment: Dev", Text("Environment: "));
    }

    [Theory]
    [InlineData("Dev", "Dev")]
    [InlineData("Prod", null)]
    [InlineData("Other", null)]
    public void TheEnvironmentListShowsTheActiveEnvironmentOnlyWhenItOffersIt(string active, string? shown)
    {
        var panel = Stage.Find<DebugWidget>()!.Node;
        panel.Active = false;
        EnvironmentSelector.environment.SetEnvironment(
            EnvironmentSelector.environment.GetEnvironmentDefinitionByName(active) ?? EnvironmentAt.Everything(Server.Url, active));

        panel.Active = true;

        var list = Control<Dropdown>("EnvironmentList");
        Assert.Equal(shown, list.Options.ElementAtOrDefault(list.Value));
    }

    [Fact]
    public void ClearingTheEnvironmentForgetsItButKeepsTheItemCache()
    {
        var list = Control<Dropdown>("EnvironmentList");
        list.Value = list.Options.ToList().IndexOf("Content");
        File.WriteAllText(Directory.CreateDirectory(Path.GetDirectoryName(_cachedItem)!).FullName + "/layer.png", "cached again");

        Control<Button>("ClearEnvironment").Click();

        Assert.False(DataRegistry.HasGlobalKey(DataRegistry.ENVIRONMENT));
        Assert.Equal("Content", EnvironmentSelector.EnvironmentName);
        Assert.True(File.Exists(_cachedItem));
        Assert.False(Control<Button>("ClearEnvironment").Node.Active);
    }

    [Fact]
    public void TheAssetOverrideStartsAsTheActiveEnvironmentsAssetsAndGoesWithItsSwitch()
    {
        var assets = Control<Toggle>("AssetOverride");

        assets.IsOn = true;
        var chosen = EnvironmentSelector.environment.GetEnvironmentDefinitionByName(
            DataRegistry.GetGlobalString(DataRegistry.ASSET_ENVIRONMENT, ""));
        Assert.Equal(EnvironmentSelector.AssetsURLIgnoreOverride, chosen?.AssetsURL);
        Assert.True(EnvironmentSelector.HasAssetEnvironmentOverride);
        Assert.True(RestartPanel.Active);
        Assert.True(Control<Dropdown>("AssetEnvironmentList").Interactable);

        assets.IsOn = false;
        Assert.False(DataRegistry.HasGlobalKey(DataRegistry.ASSET_ENVIRONMENT));
        Assert.False(EnvironmentSelector.HasAssetEnvironmentOverride);
        Assert.False(Control<Dropdown>("AssetEnvironmentList").Interactable);
    }

    [Fact]
    public void AnOverrideWithNoMatchingAssetsStoresNothingAndSwitchesBackOff()
    {
        const string elsewhere = EnvironmentAt.Unreachable;
        EnvironmentSelector.environment.SetEnvironment(EnvironmentAt.Everything(elsewhere));
        var assets = Control<Toggle>("AssetOverride");

        assets.IsOn = true;

        Assert.False(assets.IsOn);
        Assert.False(DataRegistry.HasGlobalKey(DataRegistry.ASSET_ENVIRONMENT));
        Assert.False(EnvironmentSelector.HasAssetEnvironmentOverride);
        Assert.True(Directory.Exists(AssetStorage.StoragePath));
    }

    [Theory]
    [InlineData("127.0.0.1:8888/", "Invalid proxy: Invalid URL")]
    [InlineData("/proxy/", "Invalid proxy: Invalid URL")]
    [InlineData("file:///proxy/", "Invalid proxy IP:  /")]
    [InlineData("http://127.0.0.1:8888", "Invalid proxy URL: missing end /")]
    [InlineData("http://127.0.0.1:0/", "Invalid proxy Port: 0 /")]
    public void AProxyThatIsNotAnAddressEndingInASlashIsRefusedAndNotStored(string typed, string message)
    {
        ProxyHost.Text = typed;

        Control<Button>("ProxyConnect").Click();

        Assert.Equal(message, Text(message));
        Assert.False(DataRegistry.HasGlobalKey(DataRegistry.PROXY));
        Assert.Null(HttpTransport.Proxy);
        Assert.Contains($"[Networking] {message}", Breadcrumbs);
    }

    [Fact]
    public void ConnectStoresAndInstallsTheProxyAndDisconnectTakesItOut()
    {
        var connect = Control<Button>("ProxyConnect");
        ProxyHost.Text = "http://127.0.0.1:8888/";

        connect.Click();
        Assert.Equal("http://127.0.0.1:8888/", DataRegistry.GetGlobalString(DataRegistry.PROXY));
        Assert.Equal(new Uri("http://127.0.0.1:8888/"), HttpTransport.Proxy);
        Assert.Equal("Disconnect", Control<PillButton>("ProxyConnect").Text);

        connect.Click();
        Assert.False(DataRegistry.HasGlobalKey(DataRegistry.PROXY));
        Assert.Null(HttpTransport.Proxy);
        Assert.Equal(("", "Connect"), (ProxyHost.Text, Control<PillButton>("ProxyConnect").Text));
    }

    [Fact]
    public void AnAcceptedProxyEmptiesTheEarlierRefusal()
    {
        const string Refusal = "Invalid proxy URL: missing end /";
        ProxyHost.Text = "http://127.0.0.1:8888";
        Control<Button>("ProxyConnect").Click();
        var error = Stage.FindAll<Label>().Single(label => label.PlainText == Refusal);

        ProxyHost.Text = "http://127.0.0.1:8888/";
        Control<Button>("ProxyConnect").Click();

        Assert.Equal(("", false), (error.PlainText, error.Node.Active));
    }

    [Fact]
    public void APanelEnabledAgainAnswersEachControlOnce()
    {
        var panel = Stage.Find<DebugWidget>()!.Node;
        panel.Active = false;
        panel.Active = true;
        Step();
        Assert.False(ChangeStatus.Active);
        ProxyHost.Text = "http://127.0.0.1:8888/";

        Control<Button>("ProxyConnect").Click();

        Assert.Equal("http://127.0.0.1:8888/", DataRegistry.GetGlobalString(DataRegistry.PROXY));
    }

    [Fact]
    public void AnEmptyProxyFieldIsFilledWithThisMachinesAddress()
    {
        Control<Button>("ProxyConnect").Click();

        Assert.Matches(@"^http://\d+\.\d+\.\d+\.\d+:8888/$", DataRegistry.GetGlobalString(DataRegistry.PROXY));
    }

    [Theory]
    [InlineData("http://tester:s3cret@127.0.0.1:8888/", "http://127.0.0.1:8888/")]
    [InlineData("http://tester@127.0.0.1:8888/", "http://127.0.0.1:8888/")]
    [InlineData("http://127.0.0.1:8888/", "http://127.0.0.1:8888/")]
    [InlineData("not an address", "not an address")]
    public void TheProxyAsLoggedCarriesNoCredentials(string stored, string logged) =>
        Assert.Equal(logged, ProxyAddress.WithoutCredentials(stored));

    private static T Control<T>(string name)
        where T : Component => Stage.FindAll<T>(includeInactive: true).Single(control => control.Node.Name == name);

    private static string Text(string part) => Stage.FindAll<Label>().Single(label => label.PlainText.Contains(part)).PlainText;
}
