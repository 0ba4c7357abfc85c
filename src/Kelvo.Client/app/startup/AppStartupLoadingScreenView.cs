using com.kelvo.network;

namespace com.kelvo.app;

/// <summary>The cover that the game opens on, with the details that support asks for at its foot.</summary>
public sealed partial class AppStartupLoadingScreenView : Component
{
    /// <summary>The seconds that the logo takes to fade in.</summary>
    private readonly float _logoFadeTime = 0.6f;

    // The same for every loading screen and never written, so made once, for the class.
    private static readonly Dictionary<EnvironmentSelector.en_EnvironmentType, string> assetEnvironmentNames = new()
    {
        [EnvironmentSelector.en_EnvironmentType.Content] = "Prod",
        [EnvironmentSelector.en_EnvironmentType.Test] = "Dev",
    };

    public void ShowAppDetails(string playerId)
    {
        VersionManager.LoadVersionFromVersionsFile();
        // The engine keeps no version of the application apart from the version record, so the record's stands for it.
        _appVersionLabel.Text = LocalizedTexts.APP_STARTUP_VERSION.ToString(VersionManager.GetAppVersion());
        _buildNumberLabel.Text = LocalizedTexts.APP_STARTUP_BUILD.ToString(VersionManager.GetBuildVersion());
        _playerIdLabel.Text = LocalizedTexts.APP_STARTUP_PLAYER_ID.ToString(playerId);
        _environmentLabel.Text = EnvironmentSelector.IsProdEnvironment ? "" : DescribeEnvironment();
        // Switched off rather than made clear (and off until the environment is known), so that in production the details at
        // the foot close up and leave no blank line above the versions.
        _environmentLabel.Node.Active = !EnvironmentSelector.IsProdEnvironment;
    }

    public void FadeInLogo() => _logoCanvasGroup.TweenAlpha(1, _logoFadeTime);

    // Each detail line is a label whose own node fades, so the label stands for the group that would fade it.
    public void ResetUI()
    {
        _logoCanvasGroup.Alpha = 0;
        foreach (var detail in (Label[])[_appVersionLabel, _buildNumberLabel, _environmentLabel, _playerIdLabel])
        {
            detail.Node.Alpha = 1;
        }
    }

    // The view builds its own labels, groups and background, so none can be missing and there is nothing to report.
    protected override void OnCreated() => ResetUI();

    private static string DescribeEnvironment()
    {
        var assets = assetEnvironmentNames.GetValueOrDefault(
            EnvironmentSelector.GetAssetEnvironment, EnvironmentSelector.AssetEnvironmentName);
        return LocalizedTexts.APP_STARTUP_ENVIRONMENT.ToString(EnvironmentSelector.EnvironmentName)
            + " | "
            + LocalizedTexts.APP_STARTUP_ASSET_ENVIRONMENT.ToString(assets);
    }
}
