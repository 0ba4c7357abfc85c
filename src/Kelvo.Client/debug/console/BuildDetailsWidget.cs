using com.kelvo.social;

namespace com.kelvo.debug;

/// <summary>The version, the build and the player's id.</summary>
public sealed class BuildDetailsWidget : Component
{
    // Scenes are made in code, not read from scene files, so the widget makes its three texts itself rather than being given
    // them by the scene that holds it.
    private readonly Label appVersion = Label(Font.Small);
    private readonly Label buildNumber = Label(Font.Small);
    private readonly Label playerIdLabel = Label(Font.Small);

    public void ShowAppDetails()
    {
        VersionManager.LoadVersionFromVersionsFile();
        // The game ships no store package to ask, so the version of the installed game is the one its versions record carries.
        appVersion.Text = "Version " + VersionManager.GetAppVersion();
        buildNumber.Text = "Build: " + VersionManager.GetBuildVersion();
        playerIdLabel.Text = "Player ID: " + GlobalPlayer.Instance.PlayerId;
    }

    protected override Node Build() => Column("BuildDetails", gap: Space.XS, appVersion, buildNumber, playerIdLabel);

    protected override void OnEnabled() => ShowAppDetails();
}
