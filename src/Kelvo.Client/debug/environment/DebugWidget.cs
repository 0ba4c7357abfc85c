using System.Net.Sockets;
using com.kelvo.analytics;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.network;

namespace com.kelvo.debug;

/// <summary>An environment whose assets can stand in for the active one's.</summary>
public sealed record EnvironmentURLOption(EnvironmentDefinition environmentDefinition, string environmentLabel);

// The panel that edits the stored choices. It is in the debug tools' namespace, not the widgets', as every file of the client is in
// its folder's feature namespace.
public sealed partial class DebugWidget : Component
{
    // The panel builds its own controls rather than taking them from a scene, so the offered asset environments are made here,
    // one for each environment the selector holds, in the selector's order.
    private readonly EnvironmentURLOption[] assetOverrideOptions =
        [.. EnvironmentSelector.environment.environments.Select(each => new EnvironmentURLOption(each, $"{each.EnvironmentName} assets"))];

    private readonly List<string> assetOverrideLabels = [];

    protected override void OnEnabled()
    {
        showOnStartup.SetSilently(DataRegistry.HasGlobalKey(DataRegistry.START));
        SetProxyState();
        Bind();
        // The panel's controls are its own, not a scene's, so the list offers the environments' names as its option texts.
        List<string> names = [.. EnvironmentSelector.environment.environments.Select(each => each.EnvironmentName)];
        names.Remove(nameof(EnvironmentSelector.en_EnvironmentType.Prod));
        environmentSelector.Options = names;
        if (names.IndexOf(EnvironmentSelector.EnvironmentName) is >= 0 and var active)
        {
            environmentSelector.SetSilently(active);
        }
        else
        {
            // The list would otherwise show its first option as if it were the active one, and picking that option would then
            // be no change at all; a prompt selects nothing, so every pick is stored.
            environmentSelector.Prompt("Choose an environment");
        }

        environmentChangeStatus.Node.Active = false;
        InitAssetEnvironmentSelection();
        sessionLabel.Text = "Session ID: " + AnalyticsSessions.Instance.GetPlayerSessionId;
        UpdateEnvironment();
    }

    protected override void OnDisabled() => Unbind();

    // Each handler is taken off before it is put on, so enabling the panel twice never binds one twice.
    private void Bind()
    {
        Unbind();
        _listeners.Click(proxyConnect, OnConnect).Click(clearOverride, OnClearEnvironment).Click(restartGame, OnRestart)
            .On(() => showOnStartup.Changed += OnShowOnStartup, () => showOnStartup.Changed -= OnShowOnStartup)
            .On(() => environmentSelector.Changed += OnEnvironmentChange, () => environmentSelector.Changed -= OnEnvironmentChange)
            .On(
                () => assetEnvironmentSelector.Changed += OnAssetEnvironmentChange,
                () => assetEnvironmentSelector.Changed -= OnAssetEnvironmentChange)
            .On(
                () => assetEnvironmentToggle.Changed += OnAssetEnvironmentOverrideToggled,
                () => assetEnvironmentToggle.Changed -= OnAssetEnvironmentOverrideToggled);
    }

    private void Unbind() => _listeners.Clear();

    private void InitAssetEnvironmentSelection()
    {
        assetOverrideLabels.Clear();
        assetOverrideLabels.AddRange(assetOverrideOptions.Select(option => option.environmentLabel));
        assetEnvironmentSelector.Options = [.. assetOverrideLabels];
        ShowAssetEnvironment();
        environmentChangeStatus.Node.Active = false;
    }

    private void ShowAssetEnvironment()
    {
        assetEnvironmentToggle.SetSilently(EnvironmentSelector.HasAssetEnvironmentOverride);
        assetEnvironmentSelector.Interactable = EnvironmentSelector.HasAssetEnvironmentOverride;
        ShowEnvironmentInDropdown(assetEnvironmentSelector, EnvironmentSelector.AssetEnvironmentName, assetOverrideOptions);
    }

    private static void ShowEnvironmentInDropdown(Dropdown list, string name, EnvironmentURLOption[] options) =>
        list.SetSilently(Array.FindIndex(options, option => option.environmentDefinition.EnvironmentName == name));

    private static void OnRestart() => UtilsGeneric.RestartGame();

    private static void OnShowOnStartup(bool on)
    {
        if (on)
        {
            DataRegistry.SetGlobalInt(DataRegistry.START, 1);
        }
        else
        {
            DataRegistry.DeleteGlobalKey(DataRegistry.START);
        }
    }

    private void SetProxyState()
    {
        var isConnected = CheckProxy();
        proxyHost.Text = DataRegistry.GetGlobalString(DataRegistry.PROXY);
        proxyConnected.Active = isConnected;
        proxyConnect.Text = isConnected ? "Disconnect" : "Connect";
        if (isConnected)
        {
            KelvoLogger.Log(KelvoLoggerFeatureTypes.Networking, "Connecting to proxy: " + ProxyAddress.WithoutCredentials(proxyHost.Text));
            // The last refusal no longer holds, so its text goes, and the line is hidden again as it is before any refusal.
            (proxyError.Text, proxyError.Node.Active) = ("", false);
        }
    }

    private void OnConnect()
    {
        if (DataRegistry.HasGlobalKey(DataRegistry.PROXY))
        {
            DataRegistry.DeleteGlobalKey(DataRegistry.PROXY);
        }
        else if (CompleteAndCheckProxyHost() is { } fault)
        {
            proxyConnected.Active = false;
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Networking, fault);
            (proxyError.Text, proxyError.Node.Active) = (fault, true);
            return;
        }
        else
        {
            DataRegistry.SetGlobalString(DataRegistry.PROXY, proxyHost.Text);
        }

        SetProxyState();
    }

    private string? CompleteAndCheckProxyHost()
    {
        try
        {
            proxyHost.Text = proxyHost.Text.Length > 0 ? proxyHost.Text : ProxyAddress.Suggest();
            return ProxyAddress.FindFault(proxyHost.Text);
        }
        catch (SocketException error)
        {
            // A machine without an IPv4 address has no address to suggest. The reason is shown and logged like a refused
            // address, with nothing stored, rather than escaping the button as an error that would end the game.
            return error.Message;
        }
    }

    private void OnEnvironmentChange(int index) => Choose(DataRegistry.ENVIRONMENT, environmentSelector.Options[index]);

    private void OnAssetEnvironmentChange(int index) =>
        Choose(DataRegistry.ASSET_ENVIRONMENT, assetOverrideOptions[index].environmentDefinition.EnvironmentName);

    private void OnClearEnvironment() => Unchoose(DataRegistry.ENVIRONMENT);

    private void OnAssetEnvironmentOverrideToggled(bool on)
    {
        var sameAssets = Array.FindIndex(
            assetOverrideOptions, option => option.environmentDefinition.AssetsURL == EnvironmentSelector.AssetsURLIgnoreOverride);
        if (!on)
        {
            Unchoose(DataRegistry.ASSET_ENVIRONMENT);
        }
        else if (sameAssets >= 0)
        {
            OnAssetEnvironmentChange(sameAssets);
        }
        else
        {
            // No offered asset environment has the active environment's assets: nothing is stored and the
            // switch goes back off, so it never shows an override that is not there.
            assetEnvironmentToggle.SetSilently(false);
        }
    }

    private void Choose(string key, string name)
    {
        DataRegistry.SetGlobalString(key, name);
        ApplyChange();
        DebugFolders.Delete(AssetStorage.StoragePath);
    }

    private void Unchoose(string key)
    {
        DataRegistry.DeleteGlobalKey(key);
        ApplyChange();
    }

    private void ApplyChange()
    {
        restartPanel.Active = true;
        environmentChangeStatus.Node.Active = true;
        SetEnvironment();
        UpdateEnvironment();
    }

    private void UpdateEnvironment()
    {
        var binary = new FileInfo(Path.Combine(
            App.DataFolder, "assets", "gamedata", DataRegistry.GetString(ManifestManager.MANIFEST_BIN_PACKAGE) + ".bin.gz"));
        environment.Text =
            $"Environment: {EnvironmentSelector.EnvironmentName}\nAsset Environment: {EnvironmentSelector.AssetEnvironmentName}"
            + $"\nA: {EnvironmentSelector.AssetsURL}\nS: {EnvironmentSelector.GameDataURL}\nD: {EnvironmentSelector.KelvoURL}"
            + $"\nBinary version : {DataRegistry.GetString(ManifestManager.MANIFEST_VERSION)}"
            + (binary.Exists ? $" package: {binary.Name}, Date : {binary.CreationTimeUtc}" : " package: , Date : ");
        // The clear button is shown whenever an environment is stored, so a pick from the list offers it at once, as the
        // next opening of the panel would.
        clearOverride.Node.Active = DataRegistry.HasGlobalKey(DataRegistry.ENVIRONMENT);
        ShowAssetEnvironment();
    }
}
