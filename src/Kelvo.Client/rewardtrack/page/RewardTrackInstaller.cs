namespace com.kelvo.rewardtrack;

/// <summary>Gives the events page its presenter, which watches for the event's end whichever page is open.</summary>
public sealed class RewardTrackInstaller(RewardTrackView rewardTrackView) : Component
{
    private RewardTrackPresenter? _presenter;

    public void Initialize() => _presenter ??= new RewardTrackPresenter(rewardTrackView);

    protected override void OnStart() => Initialize();

    protected override void OnDestroyed() => _presenter?.DesubscribeEvents();
}
