namespace com.kelvo.social;

/// <summary>Answers every <see cref="FollowButtonView"/> from the following service.</summary>
public sealed class FollowPresenter : IDisposable
{
    private readonly IFollowingService _followingService = ServiceLocator.Require<IFollowingService>();

    public FollowPresenter()
    {
        FollowUISignals.OnFollowButtonIdUpdated.AddListener(OnIdUpdated);
        FollowUISignals.OnFollowButtonClicked.AddListener(OnFollowClicked);
        FollowUISignals.OnUnfollowButtonClicked.AddListener(OnUnfollowClicked);
    }

    public void Dispose()
    {
        FollowUISignals.OnFollowButtonIdUpdated.RemoveListener(OnIdUpdated);
        FollowUISignals.OnFollowButtonClicked.RemoveListener(OnFollowClicked);
        FollowUISignals.OnUnfollowButtonClicked.RemoveListener(OnUnfollowClicked);
    }

    private static async Task Present(string playerId, FollowButtonView view, Func<Task<bool?>> isFollowing)
    {
        try
        {
            if (await isFollowing() is { } state && StillShows(view, playerId))
            {
                view.SetState(state);
            }
        }
        catch (Exception error)
        {
            HandleButtonRequestError(playerId, error, view);
        }
    }

    private static void HandleButtonRequestError(string playerId, Exception exception, FollowButtonView view)
    {
        KelvoLogger.LogError(KelvoLoggerFeatureTypes.Common, $"Error fetching following data for player {playerId}: {exception}");
        if (StillShows(view, playerId))
        {
            view.Interactable = true;
        }
    }

    // A view in a recycled row may have been given another player meanwhile.
    private static bool StillShows(FollowButtonView view, string playerId) => !view.IsDestroyed && view.PlayerId == playerId;

    private void OnIdUpdated(string playerId, FollowButtonView view) =>
        Present(playerId, view, async () => (await _followingService.GetFollowingData(playerId))?.following).Forget();

    // A follow or unfollow that the service reports as failed leaves the player as they were, so the buttons show that state
    // and not the one asked for: showing "following" after a refused follow would tell the player something untrue.
    private void OnFollowClicked(string playerId, FollowButtonView view) =>
        Present(playerId, view, async () => await _followingService.FollowPlayer(playerId)).Forget();

    private void OnUnfollowClicked(string playerId, FollowButtonView view) =>
        Present(playerId, view, async () => !await _followingService.UnFollowPlayer(playerId)).Forget();
}
