using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.rewards;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

public sealed partial class HomeFeedContainer
{
    private const float CountdownRefreshSeconds = 60;

    private ChallengeCountdownDataContainer? _countdownData;
    private Routine? _countdownRoutine;

    private static ChallengeModel NextChallenge() =>
        GameData.instance.challengesRepository.GetAll()
            .Where(challenge => challenge is { Status: ChallengeStatuses.Active, IsTutorial: false })
            .Where(challenge => challenge.PlayableFrom > Clock.UtcNow)
            .OrderBy(challenge => challenge.PlayableFrom)
            .FirstOrDefault();

    /// <summary>A feed without a challenge gets a countdown to the next one, right under the banners.</summary>
    private void CheckToAddChallengeCountdownTile()
    {
        _countdownRoutine?.Stop();
        _countdownData = null;
        _data.RemoveAll(tile => tile is ChallengeCountdownDataContainer);
        if (_data.Exists(tile => tile is HomeFeedChallengeData))
        {
            _scroller.Movement = ScrollMovement.Elastic;
            return;
        }

        var next = NextChallenge();
        HomeFeedLog.Info($"Found New Challenge Time for challenge: {next.Id} : {next.PlayableFrom}");
        _countdownData = new() { challengePlayableFromTime = next.PlayableFrom, isChallengeAvailable = next.Id != 0 };
        _countdownData.UpdateText();
        var banners = _data.Count(tile => tile is BrandedChaptersBannerData or AdBannerData);
        _data.Insert(Math.Min(banners + 1, _data.Count), _countdownData);
        _scroller.Movement = ScrollMovement.Clamped;
        ResumeCountdown();
    }

    private void ResumeCountdown()
    {
        _countdownRoutine?.Stop();
        if (IsLive && _countdownData is { isChallengeAvailable: true } countdown)
        {
            Log.Info($"Countdown Timer Tile is activated at {Clock.UtcNow}");
            _countdownRoutine = Run(CountDown(countdown));
        }
    }

    private IEnumerable<Wait> CountDown(ChallengeCountdownDataContainer countdown)
    {
        yield return Wait.Frame;
        while (countdown.TimeTillNewChallenge is { Ticks: > 0 } left)
        {
            countdown.UpdateText();
            _scroller.RefreshActiveCells();
            yield return Wait.UnscaledSeconds(Math.Min(CountdownRefreshSeconds, (float)left.TotalSeconds));
        }

        Log.Info($"Countdown Timer Tile is deactivated at {Clock.UtcNow}");
        _countdownData = null;
        _data.Clear();
        _scroller.Clear();
        UISignals.REFRESH_HOME_FEED.Dispatch();
    }
}
