namespace com.kelvo.challenges;

/// <summary>Keeps a <see cref="CloseupChallengePresenter"/> for as long as the game scene lives.</summary>
public sealed class CloseupChallengeInstaller : Component
{
    private CloseupChallengePresenter? _presenter;

    protected override void OnStart() => _presenter = new CloseupChallengePresenter();

    protected override void OnDestroyed() => _presenter?.Dispose();
}
