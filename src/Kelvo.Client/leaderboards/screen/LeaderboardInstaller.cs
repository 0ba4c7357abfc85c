namespace com.kelvo.leaderboards;

/// <summary>Gives the leaderboard page its presenter, which watches for the week's end whichever page is open.</summary>
public sealed class LeaderboardInstaller(LeaderboardScreen screen) : Component
{
    private LeaderboardPresenter? _presenter;

    protected override void OnStart() => _presenter = new LeaderboardPresenter(screen);

    protected override void OnDestroyed() => _presenter?.UnSubscribeEvent();
}
