using com.kelvo.social;

namespace com.kelvo.ui.components;

/// <summary>Marks the home tab while the player has rewards to claim.</summary>
public sealed class TabHomeFeedButtonPipUpdater(PipView pipView) : Component
{
    private readonly PipView _pipView = pipView;
    private IPlayerProfileService? _playerProfileService;

    protected override void OnCreated() => _playerProfileService = ServiceLocator.Get<IPlayerProfileService>();

    protected override void OnEnabled()
    {
        Refresh();
        _playerProfileService?.OnDataUpdated += Refresh;
    }

    protected override void OnDisabled() => _playerProfileService?.OnDataUpdated -= Refresh;

    // Without the profile service there is nothing to tell, and the pip is left as it is. The pip itself is given
    // with the updater, so it cannot be missing.
    private void Refresh()
    {
        if (_playerProfileService is null)
        {
            return;
        }

        _pipView.Hide();
        if (_playerProfileService.HasRewardsToClaim())
        {
            _pipView.Show();
        }
    }
}
